namespace Reedwater.Content.Tests;

static class Faults
{
    /// <summary>Fails with the whole list, so that one run shows all that needs mending.</summary>
    public static void NoneOf<T>(IEnumerable<T> faults)
    {
        if (faults.ToList() is [_, ..] found) Assert.Fail(string.Join('\n', found));
    }
}
