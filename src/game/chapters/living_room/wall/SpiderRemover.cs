using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The blower wears away whichever cobweb it points at, until both are gone.</summary>
public sealed class SpiderRemover : WallTool, IPointerListener
{
    public const string WebTag = "web1";

    /// <summary>The blast leaves along this node's right axis.</summary>
    public required Node Nozzle { get; init; }

    public float alphaDecreaseRate { get; init; } = 2.5f;
    public required Sprite Web1 { get; init; }
    public required Sprite web2 { get; init; }
    public required Node WebAnimation { get; init; }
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
        Remind(WebAnimation, static () => true).PlayNow();
        yield break;
    }

    private void CheckResult()
    {
        if (Web1.Alpha < 0.6f && web2.Alpha < 0.6f)
        {
            Web1.Alpha = web2.Alpha = 0;
            effectSound.Play();
            End(Leave(Node.MoveToWorld(Tools.OffLeft, 0.3f).Eased(Ease.OutBack).Then(() => After(1, OpenPanel)), "WebRemove"));
        }
    }
}
