namespace Viro.Sandbox.Api;

/// <summary>A request body that names the product it is meant for.</summary>
internal interface IProductRequest
{
    string ProductName { get; }
}
