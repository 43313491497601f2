/*
 * Names the shared sets of eyes, brows and mouth that Face copies to its sprites in LateTick,
 * where a playing line replaces the mouth with talking shapes.
 */
using static GoodAsNew.Baked.CastArt;

namespace GoodAsNew.Common;

/// <summary>The features of a face that shows one feeling.</summary>
public sealed record Mood(Picture Eyes, Picture Brows, Picture Mouth)
{
    public static readonly Mood Calm = new(EyesOpen, BrowsCalm, MouthSmile);
    public static readonly Mood Glad = new(EyesOpen, BrowsCalm, MouthGrin);
    /// <summary>
    /// Eyes other than EyesOpen make Face stop drawing the lids and lashes, so this mood shows no
    /// blink.
    /// </summary>
    public static readonly Mood Laughing = new(EyesLaughing, BrowsCalm, MouthGrin);
    public static readonly Mood Relieved = new(EyesResting, BrowsCalm, MouthSmile);
    public static readonly Mood Curious = new(EyesOpen, BrowsCalm, MouthRound);
    public static readonly Mood Wistful = new(EyesOpen, BrowsWorried, MouthSmile);
    public static readonly Mood Worried = new(EyesOpen, BrowsWorried, MouthSad);
    public static readonly Mood Cold = new(EyesOpen, BrowsWorried, MouthChatter);
    public static readonly Mood Crying = new(EyesCrying, BrowsWorried, MouthWail);
}
