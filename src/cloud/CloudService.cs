namespace Plinthwick.Cloud;

/// <summary>The online services: accounts and the JSON database, answering one request at a time from any thread.</summary>
public sealed class CloudService(string dataFolder)
{
    public string DataFolder => dataFolder;

    public CloudResponse Handle(CloudRequest request) => new(404, $$"""{"error":"Nothing is served at {{request.Target}} from {{dataFolder}} yet."}""");
}

/// <param name="Target">The path and the query, as sent: "/leaderboards/high.json?shallow=true".</param>
/// <param name="Authorization">The header's whole value, "Bearer ...", or null.</param>
public sealed record CloudRequest(string Method, string Target, string? Authorization, string Body);

public sealed record CloudResponse(int Status, string Body);
