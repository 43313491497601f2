using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The blower wears away whichever cobweb it points at, until both are gone.</summary>
public sealed class SpiderRemover : WallTool, IPointerListener
{
    public const string WebTag = "web1";

    /// <summary>A web thinner than this is as good as gone.</summary>
    private const float Thin = 0.6f;

    /// <summary>The blast leaves along this node's right axis.</summary>
    public required Node Nozzle { get; init; }

    public float alphaDecreaseRate { get; init; } = 2.5f;
    public required Sprite Web1 { get; init; }
    public required Sprite web2 { get; init; }
    public required Node WebAnimation { get; init; }

    /// <summary>Where the blower is held to blow away <see cref="Web1"/>, and then <see cref="web2"/>.</summary>
    public required Vector2[] BlowFrom { get; init; }
    public required Node SpiderObj { get; init; }
    public required Sound effectSound { get; init; }

    /// <summary>Blown off the web that is hit. It should end by itself.</summary>
    public required Particles Shreds { get; init; }

    void IPointerListener.Dragged()
    {
        WebAnimation.Hide();
        if (!IsEnding && Run.Physics.Ray(Nozzle.WorldPosition, Angle.Direction(Nozzle.WorldRotation), WebTag) is { Node: Sprite web } hit)
        {
            Node.Get<Reminder>()?.GetOn();
            web.Alpha = Math.Max(web.Alpha - alphaDecreaseRate * DeltaTime * 2, 0);
            hit.Enabled = web.Alpha >= 0.01f;
            Shreds.KeepPlayingAt(web.WorldBounds.Centre);
            CheckResult();
        }
    }

    protected override IEnumerable<Wait> Begin()
    {
        SpiderObj.Show();
        Remind(WebAnimation, static () => true, AimAtAWeb).PlayNow();
        yield break;
    }

    private void CheckResult()
    {
        if (Web1.Alpha < Thin && web2.Alpha < Thin)
        {
            Web1.Alpha = web2.Alpha = 0;
            effectSound.Play();
            End(Leave(Node.MoveToWorld(Tools.OffLeft, 0.3f).Eased(Ease.OutBack).Then(() => After(1, OpenPanel)), "WebRemove"));
        }
    }

    /// <summary>Once one web is gone, the hand shows the blower held under the other.</summary>
    private void AimAtAWeb(Node hand)
    {
        if (Array.FindIndex([Web1, web2], web => web.Alpha >= Thin) is >= 0 and var next)
        {
            hand.Aim(BlowFrom[next]);
        }
    }
}
