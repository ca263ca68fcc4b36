using System.Globalization;

namespace Reedwater.Game;

/// <summary>Numbers as a message says them, each written once: a fight says the same few again and again.</summary>
public static class Numerals
{
    const int Kept = 10_000;

    static readonly string?[] written = new string?[2 * Kept + 1];

    public static string Of(int number) => number is > -Kept and < Kept
        ? written[number + Kept] ??= Written(number)
        : Written(number);

    static string Written(int number) => number.ToString(CultureInfo.InvariantCulture);
}
