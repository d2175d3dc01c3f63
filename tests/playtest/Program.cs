/*
 * Runs the playtest named by the first argument and turns its report into the exit code: 0 if no
 * check failed, 1 otherwise, 2 for a missing or unknown verb.
 */
using Plinthwick.Playtest;

Dictionary<string, Action<Report, IReadOnlyList<string>>> verbs = new()
{
    ["cloud"] = (report, _) => CloudBench.Run(report),
    ["handling"] = (report, _) => Handling.Run(report),
    ["levels"] = (report, _) => Levels.Run(report),
    ["online"] = Online.Run,
    ["outcomes"] = (report, _) => Outcomes.Run(report),
    ["tour"] = Tour.Run,
};

if (args is not [string verb, .. string[] rest] || !verbs.TryGetValue(verb, out Action<Report, IReadOnlyList<string>>? play))
{
    Console.Error.WriteLine($"Give one of these verbs: {string.Join(", ", verbs.Keys)}.");
    return 2;
}

var report = new Report(Console.Out);
// Subscribed before play, so that an error logged during it counts as a failed check.
Log.Received += report.FailOnError;
play(report, rest);
return report.Finish(verb) ? 0 : 1;
