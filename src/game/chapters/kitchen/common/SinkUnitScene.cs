using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>The wiring that the sink and its cabinet share.</summary>
public abstract class SinkUnitScene() : MiniGameScene(SceneNames.KitchenSelection)
{
    /// <summary>Far enough for the tongs and all that trails from them.</summary>
    protected static readonly Vector2 FarExit = new(13, -4.6f);

    protected static Node TongsHint(Vector2 rest, Vector2 target) => Hints.Drag(rest + SinkUnitArt.Tongs.Bounds.Centre, target);

    /// <summary>A new design springs into place.</summary>
    protected static void Present(Node design, Particles sparkles)
    {
        design.Scaled(1.03f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        sparkles.Play();
        OneShot.Play(Sounds.Stars);
    }

    /// <summary>The last of the neglect lifts, and the ornaments pop up one by one.</summary>
    protected void Brighten(Sprite gloom, Picture[] ornaments)
    {
        gloom.FadeTo(0, 1).Then(gloom.Hide);
        foreach (var (index, ornament) in Sprites(ornaments).Index())
        {
            ornament.Scaled(0).ScaleTo(1, 0.4f).Delayed(index * 0.15f).Eased(Ease.OutBack);
        }
    }

    protected Particles Slime() => Particles(Effects.Drops with { Colours = [Colour.Hex(0x86b03c), Colour.Hex(0x4c7a2a)], Burst = 7, Rate = 0 });
}
