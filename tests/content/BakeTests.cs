/*
 * Asks each family's baker whether its output is fresh against the repository's sources, and names
 * the command to run if not.
 */
namespace Reedwater.Content.Tests;

public class BakeTests
{
    [Theory]
    [InlineData("maps")]
    [InlineData("music")]
    [InlineData("sounds")]
    [InlineData("text")]
    public void The_baked_files_are_not_older_than_their_sources(string family) =>
        Assert.True(Baker.All.Single(baker => baker.Name == family).IsFresh(new Workshop(Workshop.FindRoot())),
            $"Run: dotnet run --project tools/bake -- {family}");
}
