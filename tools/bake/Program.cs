using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Reedwater.Bake;

// Paths, numbers and tables are written as text all through the bake, so it writes them one way on every machine: a
// culture that writes a decimal comma would otherwise draw other pictures and lay other cells.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

var families = new Argument<string[]>("families") { Description = "What to bake. Without any: all that has changed." };
families.AcceptOnlyFromAmong([.. Baker.All.Select(baker => baker.Name)]);
var only = new Option<string?>("--only") { Description = "Bake just the pieces whose names contain this text." };

var command = new RootCommand("Turns content/ into assets/, and draws contact sheets into out/sheets/.") { families, only };
command.SetAction(line =>
{
    var shop = new Workshop(Workshop.FindRoot(), line.GetValue(only));
    string[] named = line.GetValue(families) ?? [];
    foreach (var baker in Baker.All.Where(baker => named.Length > 0 ? named.Contains(baker.Name) : !baker.IsFresh(shop)))
    {
        var watch = Stopwatch.StartNew();
        baker.Bake(shop);
        if (shop.Only is null) baker.MarkFresh(shop);
        Console.WriteLine($"{baker.Name}: {watch.Elapsed.TotalSeconds:0.0} s");
    }
});
return command.Parse(args).Invoke();
