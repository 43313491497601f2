namespace GoodAsNew.Common;

/// <summary>Foam appears wherever the sponge meets the dirt. When all the dirt is under foam, the foam pops and the dirt is gone.</summary>
public abstract class SpongeBubbles(SpongeBubbles.Rules rules) : ToolStep
{
    public const string SpongeTag = "Sponge";

    public required Node Sponge { get; init; }

    /// <summary>Exactly as many as the step needs, each on visible dirt, in the order they pop.</summary>
    public required BubblesDetecter[] AllBubb { get; init; }

    /// <summary>The dirt.</summary>
    public required Sprite[] algaeSp { get; init; }

    public required Sound BubbleSound { get; init; }
    public required Sound StarsSound { get; init; }
    public int bubbleCount { get; private set; }

    /// <summary>Hands the sponge over and wakes the detectors.</summary>
    protected void Lather(SpongeDrag drag)
    {
        Arm(Sponge.Tagged(SpongeTag), drag);
        foreach (var detector in AllBubb)
        {
            detector.Touched += Count;
            detector.Node.Show();
        }
    }

    private void Count()
    {
        DismissHint();
        BubbleSound.KeepPlaying();
        if (++bubbleCount >= rules.Needed)
        {
            End(BubblesComp());
        }
    }

    private IEnumerable<Wait> BubblesComp()
    {
        yield return rules.Pause;
        SendAway(Sponge);
        Array.ForEach(algaeSp, dirt => dirt.FadeAway(rules.FadeSeconds));
        yield return 0.7f;

        OneShot.Play(Sounds.SoapBubbles);
        foreach (var detector in AllBubb)
        {
            detector.Node.ScaleTo(0, Dice.Between(0.05f, rules.LongestPop)).Then(detector.Node.Hide);
            yield return rules.PopSpacing;
        }

        StarsSound.Play();
        foreach (var area in algaeSp.Select(dirt => dirt.WorldBounds))
        {
            Effects.Make(Effects.Sparkles with { Area = area.Size, Rate = 22f / algaeSp.Length }, Scene.World, area.Centre).Play();
        }

        yield return 0.5f;
        Finish(rules.Label, rules.OpensPanel);
    }

    /// <param name="Needed">The detector with which the step ends.</param>
    public sealed record Rules(string Label, int Needed, float PopSpacing)
    {
        /// <summary>Between the last bubble and the sponge's leaving.</summary>
        public float Pause { get; init; } = 0.5f;

        public float FadeSeconds { get; init; } = 0.5f;
        public float LongestPop { get; init; } = 0.15f;
        public bool OpensPanel { get; init; }
    }
}
