using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The wiring that the sink and its cabinet share.</summary>
public abstract class SinkUnitScene() : MiniGameScene(KitchenScenes.Plan)
{
    protected static Node TongsHint(Vector2 rest, Vector2 target) => Hints.Carry(ToolsArt.Tongs, rest, target);

    protected static void Present(Node design, Particles sparkles)
    {
        design.SpringIn();
        sparkles.Chime();
    }

    /// <summary>The last of the neglect lifts, and the ornaments pop up one by one.</summary>
    protected void Brighten(Sprite gloom, Picture[] ornaments)
    {
        gloom.FadeAway(1);
        PoppingIn(ornaments, spacing: 0.15f).Show();
    }

    protected Particles Slime() => Particles(Effects.Drops with { Colours = [Colour.Hex(0x86b03c), Colour.Hex(0x4c7a2a)], Burst = 7, Rate = 0 });
}
