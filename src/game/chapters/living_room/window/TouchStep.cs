using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A step whose tool deals with each target as soon as its tip touches it. A target counts once.</summary>
public abstract class TouchStep : ToolStep
{
    private readonly List<Sprite> offered = [];

    public const string StainTag = "Stain";
    public const string PestTag = "ant";

    protected abstract string TargetTag { get; }
    protected virtual bool IsPressed => GameManager.Instance.isMouseDown;

    /// <summary>Moves the tool straight off the screen, even if it is still hopping.</summary>
    protected static Tween SlideOff(Node tool, Vector2 to, float seconds)
    {
        tool.KillTweens();
        return tool.MoveToWorld(to, seconds);
    }

    /// <summary>Puts the tool away while the stain's first child shows it at work.</summary>
    protected void PlayCleaning(Node tool, Sprite stain)
    {
        HandOver(tool.At(Tools.OffRight), stain.Children[0]);
        stain.Drawn = false;
    }

    /// <summary>Shows the tool and wakes its targets. Steps share tags, so no target has its collider on before this.</summary>
    protected void Offer(Node tool, IEnumerable<Sprite> targets)
    {
        foreach (var target in targets)
        {
            offered.Add(target);
            target.Get<Collider>()!.Enabled = true;
            target.ShowOutline();
        }

        Tools.Tip(tool, 0.4f, TipTouched);
        tool.Show();
        if (tool.Get<Drag>() is { } drag)
        {
            Adopt(drag);
        }
    }

    protected abstract void Touch(Sprite target);

    private void TipTouched(Collider other)
    {
        if (IsPressed && other.Node is Sprite target && target.Tag == TargetTag)
        {
            other.Enabled = false;
            DismissHint();
            target.HideOutline();
            Touch(target);
            if (offered.Find(other => other.Get<Collider>() is { Enabled: true }) is { } next)
            {
                AimHint(next.WorldPosition);
            }
        }
    }
}
