namespace Viro.Sandbox.Api;

/// <summary>A body of which the sandbox needs only the product: a log-in or a streak claim.</summary>
internal sealed record ProductRequest(string ProductName) : IProductRequest;
