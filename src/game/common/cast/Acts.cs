/*
 * Names the acts and ties each name to its movement: a mood, a duration and the two stances
 * between which the figure swings. The constants and the table follow the same order, and that
 * order is the priority: with Worry and Happy both set, Happy shows. A new act needs a constant
 * and an entry at the same place in both.
 */
namespace GoodAsNew.Common;

/// <summary>The bool parameters of every figure's animator. Of several that are set, the one listed last here shows.</summary>
public static class Acts
{
    public const string Worry = "Worry";
    public const string Shiver = "Shiver";
    public const string Cry = "Cry";
    public const string Walk = "Walk";
    public const string Push = "Push";
    public const string Happy = "Happy";
    public const string Wave = "Wave";
    public const string Shout = "Shout";
    public const string Looking = "Looking";
    public const string Asking = "Asking";
    public const string Listen = "Listen";
    public const string Read = "Read";
    /// <summary>
    /// Last in the order, so it shows over whichever other acts are still set.
    /// </summary>
    public const string Sigh = "Sigh";

    /// <summary>
    /// Stands outside the table, so no parameter name selects it.
    /// </summary>
    internal static readonly Act Idle = new(Mood.Calm, 3, new() { Head = -2 }, new() { Head = 2, Left = (11, -12), Right = (11, -12), Rise = 0.03f });

    /// <summary>
    /// Stance.Arms gives one pair of angles for both arms; acts that use the arms differently set
    /// Left and Right themselves. Where Opening is given, the swing starts in that mood and then
    /// changes to the main one, so Happy begins laughing and goes on glad.
    /// </summary>
    internal static readonly (string Name, Act Act)[] All =
    [
        (Worry, new(Mood.Worried, 3.4f, Stance.Arms(4, -62) with { Head = 4, Glance = -1 }, Stance.Arms(6, -68) with { Head = -4, Glance = 1 })),
        (Shiver, new(Mood.Cold, 0.14f, Stance.Arms(-6, -112) with { Sway = -0.035f, Leg = -2 },
            Stance.Arms(-2, -122) with { Sway = 0.035f, Leg = -2 })),
        (Cry, new(Mood.Crying, 0.7f, Stance.Arms(62, 70) with { Head = -6 }, Stance.Arms(84, 86) with { Head = 6, Rise = 0.1f })),
        (Walk, Walking(new() { Left = (20, -10), Right = (2, -30) }, new() { Left = (2, -30), Right = (20, -10) })),
        (Push, Walking(new() { Left = (20, -10), Right = (16, 84) }, new() { Left = (6, -20), Right = (18, 82) })),
        (Happy, new(Mood.Glad, 1.5f, Stance.Arms(38, 84), Stance.Arms(58, 92) with { Head = 7, Lean = 2, Rise = 0.1f }) { Opening = Mood.Laughing }),
        (Wave, new(Mood.Glad, 0.8f, new() { Right = (66, 62), Head = 3 }, new() { Right = (76, 100), Head = 5, Rise = 0.02f })),
        (Shout, new(Mood.Glad, 0.5f, new() { Left = (84, 132), Right = (112, 14), Lean = 3 }, new() { Left = (88, 132), Right = (126, 44), Head = 5 })),
        (Looking, new(Mood.Wistful, 0.6f, new() { Right = (66, 62), Glance = 1, Head = 4 }, new() { Right = (76, 100), Glance = 1, Head = 6 })),
        (Asking, new(Mood.Curious, 1.6f, Stance.Arms(30, 62) with { Head = 10 }, Stance.Arms(42, 70) with { Head = 5, Rise = 0.05f })),
        (Listen, new(Mood.Calm, 1.8f, Stance.Arms(4, -62) with { Head = -9, Glance = 1 }, Stance.Arms(5, -66) with { Head = -4, Glance = 1 })),
        (Read, new(Mood.Calm, 2.6f, Stance.Arms(14, -98) with { Glance = -0.6f }, Stance.Arms(15, -102) with { Glance = 0.6f, Head = -3 })),
        (Sigh, new(Mood.Calm, 3.2f, new() { Left = (2, -128), Head = 5 }, new() { Left = (6, -130), Head = -3, Rise = 0.06f })
            { Opening = Mood.Relieved }),
    ];

    /// <summary>
    /// Supplies the gait that Walk and Push share: the stride flips between 17 and -17 while the
    /// head tips from -2 to 2. The callers' stances decide only the rest, such as the arms, because
    /// a Stride, Glance or Head set there is overwritten. Push therefore keeps its right arm almost
    /// still, from (16, 84) to (18, 82), while the legs walk.
    /// </summary>
    private static Act Walking(Stance first, Stance second) =>
        new(Mood.Calm, 0.9f, first with { Stride = 17, Glance = 1, Head = -2 }, second with { Stride = -17, Glance = 1, Head = 2 });
}
