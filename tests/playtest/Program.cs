using Plinthwick.Playtest;

Dictionary<string, Action<Report>> verbs = new()
{
    ["handling"] = Handling.Run,
};

if (args is not [string verb] || !verbs.TryGetValue(verb, out Action<Report>? play))
{
    Console.Error.WriteLine($"Give one of these verbs: {string.Join(", ", verbs.Keys)}.");
    return 2;
}

var report = new Report(Console.Out);
Log.Received += report.FailOnError;
play(report);
return report.Finish(verb) ? 0 : 1;
