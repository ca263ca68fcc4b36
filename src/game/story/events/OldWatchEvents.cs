/*
 * Holds the watchman's talks. Five methods pass an event number and its lines to Errand, while
 * Reminder picks what he repeats from the flags alone. The reminders for 28, 31, 50, 53 and 55
 * each stand one number above an errand here.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>The watchman of Moon Lake, who sets each errand of the story's second half and repeats it when asked.</summary>
sealed class OldWatchEvents : StoryScript
{
    const int OldWatch = 10;

    /// <summary>The first of these events that is open chooses the reminder.</summary>
    static readonly (int EventNo, (int, int)[] Rows)[] Reminders =
    [
        (28, [(10, 0), (0, 1)]),
        (31, [(10, 15), (0, 16)]),
        (50, [(10, 17), (0, 18)]),
        (53, [(10, 19), (0, 20)]),
        (55, [(10, 21), (0, 22)]),
        (58, [(10, 23), (0, 24), (10, 25), (10, 26), (0, 27), (10, 28), (10, 29), (10, 30), (10, 31), (10, 32), (10, 33)]),
        (59, [(10, 34), (0, 35), (10, 36), (10, 37), (10, 38), (10, 39), (0, 40)]),
    ];

    static readonly (int, int)[] TaleOfTheRiver = [.. Enumerable.Range(2, 13).Select(line => (OldWatch, line))];

    public Routine OfTheThralls() =>
        Errand(27, [(10, 0), (0, 1), (0, 2), (10, 3), (0, 4), (10, 5), (0, 6), (10, 7), (10, 8), (10, 9), (0, 10)]);

    public Routine OfTheLibrary() => Errand(30,
        [(10, 0), (0, 1), (0, 2), (0, 3), (10, 4), (10, 5), (10, 6), (0, 7), (10, 8), (0, 9), (10, 10), (0, 11), (10, 12), (0, 13)]);

    public Routine OfTheLantern() => Errand(49, [(0, 1), (10, 2), (10, 3), (0, 4), (10, 5), (0, 6)]);

    public Routine OfTheRiverMeet() => Errand(52, [(10, 1), (10, 2), (10, 3), (10, 4), (10, 5), (0, 6), (10, 7), (0, 8)]);

    public Routine Confession() => Errand(54,
        [(0, 1), (10, 2), (10, 3), (10, 4), (10, 5), (10, 6), (0, 7), (10, 8), (0, 9), (10, 10), (0, 11), (10, 12), (0, 13)]);

    /// <summary>
    /// Table order decides: with 31 and 50 both open, he speaks of 31. When none is open,
    /// FirstOrDefault yields a default tuple whose Rows is null, and the tale is told instead.
    /// </summary>
    public Routine Reminder() =>
        Chat(OldWatch, Reminders.FirstOrDefault(reminder => IsOpen(reminder.EventNo)).Rows ?? TaleOfTheRiver);
}
