namespace GoodAsNew.Common;

/// <summary>The shared particle styles; adapt one with <c>with</c>. Sizes are for the world.</summary>
public static class Effects
{
    public const int Order = 60;

    /// <summary>Something has become clean.</summary>
    public static readonly ParticleStyle Sparkles = new()
    {
        Pictures = [EffectsArt.Star],
        Burst = 5,
        Rate = 22,
        Seconds = 0.7f,
        Area = new(5, 4),
        Life = (0.5f, 0.9f),
        Speed = (0.1f, 0.5f),
        Size = (0.6f, 1.5f),
        Growth = 0.4f,
    };

    /// <summary>Something has clicked into place.</summary>
    public static readonly ParticleStyle StarBurst =
        Sparkles with { Burst = 10, Rate = 0, Area = default, Speed = (2.5f, 5), Drag = 3, Size = (0.5f, 1) };

    public static readonly ParticleStyle Dust = new()
    {
        Pictures = [EffectsArt.Puff],
        Colours = [Colour.Hex(0xcdbfa8, 0.7f), Colour.Hex(0xa99c88, 0.7f)],
        Rate = 36,
        Seconds = 0.2f,
        Area = new(0.8f, 0.8f),
        Speed = (0.6f, 2),
        Drag = 2,
        Size = (0.5f, 1),
        Growth = 1.9f,
        Spin = 60,
    };

    public static readonly ParticleStyle Puff = Dust with { Burst = 7, Rate = 0, Spread = 70, Speed = (1.2f, 3) };

    /// <summary>A spray's cone, until it is stopped.</summary>
    public static readonly ParticleStyle Mist = new()
    {
        Pictures = [EffectsArt.Puff],
        Colours = [Colour.Hex(0xe6f6ff, 0.6f)],
        Rate = 50,
        Life = (0.4f, 0.6f),
        Speed = (4, 6.5f),
        Spread = 16,
        Drag = 3,
        Size = (0.2f, 0.4f),
        Growth = 4,
        Spin = 90,
    };

    public static readonly ParticleStyle Crumbs = new()
    {
        Pictures = [EffectsArt.Chip],
        Colours = [Colour.Hex(0x8a6a48), Colour.Hex(0x6b5138)],
        Burst = 14,
        Area = new(0.7f, 0.4f),
        Speed = (1.5f, 4),
        Spread = 70,
        Lift = -14,
        Size = (0.5f, 1.1f),
        Spin = 400,
    };

    /// <summary>Water, until it is stopped.</summary>
    public static readonly ParticleStyle Drops = new()
    {
        Pictures = [EffectsArt.Drop],
        Colours = [Colour.Hex(0xaee4fb), Colour.Hex(0x6cc3ee), Colour.White],
        Rate = 36,
        Life = (0.35f, 0.6f),
        Speed = (1.5f, 3.5f),
        Spread = 60,
        Lift = -12,
        Size = (0.45f, 0.85f),
        Aligned = true,
    };

    /// <summary>Soap bubbles drifting up, until they are stopped.</summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Pictures = [EffectsArt.SoapBubble],
        Rate = 14,
        Area = new(1.4f, 0.8f),
        Life = (0.7f, 1.3f),
        Speed = (0.3f, 1.2f),
        Lift = 1.2f,
        Size = (0.3f, 0.9f),
        Growth = 1.3f,
    };

    private static readonly ParticleStyle Confetti = new()
    {
        Pictures = EffectsArt.Confetti,
        Colours = [Colour.Hex(0xff7a6b), Colour.Hex(0xffd84a), Colour.Hex(0x5cc8ee), Colour.Hex(0x8fe05a), Colour.Hex(0xc79bf0)],
        Burst = 36,
        Life = (1.8f, 2.8f),
        Speed = (7, 21),
        Spread = 20,
        Lift = -7,
        Drag = 1.8f,
        Size = (0.8f, 1.3f),
        Spin = 420,
    };

    /// <summary>An effect under a parent, at a point of the parent's space, drawn above the tools.</summary>
    public static Particles Make(ParticleStyle style, Node parent, Vector2 at = default) =>
        parent.Add(new Particles(style) { Position = at, Order = Order });

    /// <summary>Sparkles in the world, over an area or over a share of its width and height.</summary>
    public static Particles SparklesOver(Rect area, float share = 1) =>
        Make(Sparkles with { Area = area.Size * share }, Scene.Current.World, area.Centre);

    /// <summary>A hidden effect that plays whenever it is shown.</summary>
    public static Particles WhenShown(ParticleStyle style, Node parent, Vector2 at = default) =>
        parent.Add(new Particles(style) { Position = at, Order = Order, PlaysWhenShown = true, Shown = false });

    /// <summary>The hidden end of a job: confetti, a fanfare, and twinkles that go on over the finished work.</summary>
    public static Node Celebration(Rect work)
    {
        var scene = Scene.Current;
        var celebration = scene.World.Add(new Node { Name = "Celebration", Shown = false });
        WhenShown(Confetti, celebration, work.Centre + new Vector2(-4.4f, -3)).Turned(-24).Show();
        WhenShown(Confetti, celebration, work.Centre + new Vector2(4.4f, -3)).Turned(24).Show();
        WhenShown(Sparkles with { Area = work.Size, Rate = 4, Seconds = float.PositiveInfinity }, celebration, work.Centre).Show();
        celebration.Add(new Sound(Sounds.FinalItemPar) { PlaysWhenShown = true });
        return celebration;
    }
}
