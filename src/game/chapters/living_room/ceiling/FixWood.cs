using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The player carries a new piece of wood up to the glued beam, where it is knocked home.</summary>
public sealed class FixWood() : PartPlacing(new(Radius: 2, HeldScale: 0.5f, RestScale) { BarAt = CeilingArt.TrayRest })
{
    public const float RestScale = 0.4f;

    public required Vector2 CamPos { get; init; }
    public required Sprite[] GlueMarks { get; init; }

    /// <summary>The tick with which the player goes on to the cleaning.</summary>
    public required Node NextBtn { get; init; }

    protected override IEnumerable<Wait> Begin()
    {
        CameraControl.Instance.MoveCamera(CamPos, 0.5f);
        return base.Begin();
    }

    protected override IEnumerable<Wait> Placed()
    {
        Array.ForEach(GlueMarks, glue => glue.FadeTo(0, 0.5f));
        Cheer();
        yield return 3;
        Finish("WoodFix", panel: false);
        yield return 0.8f;
        NextBtn.ScaleTo(Buttons.OkScale, 0.3f);
    }
}
