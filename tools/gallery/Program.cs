/*
 * Checks the family names given as arguments, draws the chosen families and adds up their results.
 * The exit code is 2 for an unknown name, 1 if a picture failed or none was drawn, and otherwise
 * 0.
 */
using System.Diagnostics;
using Reedwater.Gallery;

// Draws the real game into out/gallery/FAMILY/, for a person to look at. With no arguments, every family.
Family[] families = [Front.Family, SharedWindows.Family, Bag.Family, Fights.Family, Places.Family, Dungeons.Family, Goals.Family];
string[] wanted = args.Length > 0 ? args : [.. families.Select(family => family.Name)];
// Checked before drawing, since Draw deletes a family's old folder. Names must match exactly,
// including case.
if (wanted.FirstOrDefault(name => families.All(family => family.Name != name)) is { } unknown)
{
    Console.Error.WriteLine($"No family is called {unknown}. There are: {string.Join(", ", families.Select(family => family.Name))}.");
    return 2;
}

int drawn = 0, failed = 0;
foreach (var family in families.Where(family => wanted.Contains(family.Name)))
{
    var clock = Stopwatch.StartNew();
    var (made, faults) = family.Draw();
    (drawn, failed) = (drawn + made, failed + faults);
    Console.WriteLine($"{family.Name}: {made} pictures in {Shots.Folder(family.Name)}, {faults} failed, {clock.Elapsed.TotalSeconds:0} s");
}
return failed == 0 && drawn > 0 ? 0 : 1;
