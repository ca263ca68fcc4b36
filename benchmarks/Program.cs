/*
 * Runs the suites named on the command line, or all when none is named, in the order of Suite.All
 * and not in that of the arguments.
 */
using System.CommandLine;
using Reedwater.Benchmarks;

// Has to come before the parsing, which accepts suite names only.
if (args is [MemorySuite.Alone]) return MemorySuite.Tour();

var names = new Argument<string[]>("suites") { Description = "What to measure. Without any: everything." };
names.AcceptOnlyFromAmong([.. Suite.All.Select(suite => suite.Name)]);

var command = new RootCommand("Measures Reedwater. Build it with -c Release.") { names };
command.SetAction(line =>
{
    string[] named = line.GetValue(names) ?? [];
    foreach (var suite in Suite.All.Where(suite => named.Length == 0 || named.Contains(suite.Name)))
    {
        Console.WriteLine(suite.Name);
        suite.Run();
    }
});
return command.Parse(args).Invoke();
