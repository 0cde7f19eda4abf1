using VOXA.Platform;

namespace QorvRest;

/// <summary>A DELETE, which has no body.</summary>
public sealed class DeleteWebRequest(REST restType, string url) : WebRequest(HttpMethod.Delete, restType, url);
