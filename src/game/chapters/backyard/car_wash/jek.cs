using GoodAsNew.Common;

namespace GoodAsNew.Backyard;

// The scene names its steps so; a lower-case name is only a warning that the language may one day reserve it.
#pragma warning disable CS8981
/// <summary>A tap on the jack pumps it, and the car rises off its old wheel.</summary>
/// <remarks>It ends only when the jack's clip says it has done.</remarks>
public sealed class jek : TapStep
{
    /// <summary>Where the camera frames the jack and the wheel; the scene sets it there already while the screen is dark.</summary>
    public static readonly Vector2 Framed = new(0.26f, -0.22f);

    public const float Size = 4.35f;

    public required Sprite Jack { get; init; }
    public required Node hint { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Nothing reads them.</summary>
    public Node? thisTyre { get; init; }

    public Node? ScrewTyre { get; init; }
    public required Sound ClickTyreSound { get; init; }
    public required Camera camera { get; init; }

    /// <summary>For the end of the jack's clip.</summary>
    public void End()
    {
        if (IsUnderWay && Animator.Enabled)
        {
            Report.Step("jek");
            Animator.Enabled = false;
            Finish(label: null, panel: false);
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        camera.MoveTo(Framed, 0.3f);
        camera.ZoomTo(Size, 0.3f);
        yield return 0.3f;
        yield return Tap(Jack.Attach(Collider.Box()), hint, Jack);

        ClickTyreSound.Play();
        Animator.Enabled = true;
        ShowjekPos();
    }

    private void ShowjekPos()
    {
        camera.MoveXTo(2, 0.3f);
        camera.ZoomTo(4.5f, 0.3f);
    }
}
