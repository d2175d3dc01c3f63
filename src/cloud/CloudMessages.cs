namespace Plinthwick.Cloud;

/// <param name="Target">The path and the query, as sent: "/leaderboards/high.json?shallow=true".</param>
/// <param name="Authorization">The header's whole value, "Bearer ...", or null.</param>
public sealed record CloudRequest(string Method, string Target, string? Authorization, string Body);

/// <param name="Body">JSON in every case; a refusal is {"error": "a sentence to show the player"}.</param>
public sealed record CloudResponse(int Status, string Body);
