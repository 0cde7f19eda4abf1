using VOXA.Platform;

namespace QorvRest;

/// <summary>A POST of a JSON body.</summary>
public sealed class PostWebRequest(REST restType, string url, string body) : WebRequest(HttpMethod.Post, restType, url, body);
