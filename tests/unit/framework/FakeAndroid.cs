/*
 * Plays the Android side of the bridge by giving each object a name and noting each method call as
 * "name.method(arguments)". FindClass hands out a Reference, and its Get and Call hand out more,
 * so a chain of calls works without any set-up. They all write to the one Calls list of their
 * FakeAndroid, which tests compare in call order.
 */
using System.Globalization;

namespace Plinthwick.Tests;

/// <summary>Android as far as the game reaches it: it answers by name and writes down every call.</summary>
public sealed class FakeAndroid(int sdkLevel, params string[] installed) : IAndroidBridge
{
    public List<string> Calls { get; } = [];

    private int SdkLevel => sdkLevel;

    private bool IsInstalled(object? package) => installed.Contains(package);

    public IAndroidObject FindClass(string className) => new Reference(this, className);

    private sealed class Reference(FakeAndroid android, string name) : IAndroidObject
    {
        /// <summary>
        /// The numbers travel boxed as object, so a caller has to ask for exactly int; another
        /// number type would fail the cast.
        /// </summary>
        public T Get<T>(string field) => (T)(field switch
        {
            "SDK_INT" => android.SdkLevel,
            "DEFAULT_AMPLITUDE" => -1,
            _ => (object)new Reference(android, field),
        });

        public T Call<T>(string method, params object?[] arguments)
        {
            // Noted before the answer is chosen, so a call that answers null is on the list as
            // well.
            Call(method, arguments);
            // By default the answer is named after the method, so an effect made by createOneShot
            // later prints as "createOneShot". A system service takes the name it was asked for.
            object? answer = method switch
            {
                "getLaunchIntentForPackage" => android.IsInstalled(arguments[0]) ? new Reference(android, "intent") : null,
                "hasVibrator" => true,
                "getSystemService" => new Reference(android, $"{arguments[0]}"),
                _ => new Reference(android, method),
            };
            return (T)answer!;
        }

        public void Call(string method, params object?[] arguments) =>
            android.Calls.Add($"{name}.{method}({string.Join(", ", arguments.Select(Text))})");

        public void Dispose() { }

        public override string ToString() => name;

        /// <summary>
        /// Numbers print the same under any system culture, and timings of 0 and 100 become "0
        /// 100".
        /// </summary>
        private static string Text(object? argument) => argument switch
        {
            long[] timings => string.Join(" ", timings),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{argument}",
        };
    }
}
