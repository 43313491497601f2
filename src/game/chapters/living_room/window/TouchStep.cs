using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>A step whose tool deals with each target as soon as its tip touches it. A target counts once.</summary>
public abstract class TouchStep : Step
{
    public const string StainTag = "Stain";
    public const string PestTag = "ant";

    protected const float Offstage = 30;

    private Node? offered;
    private bool hintIsSpent;

    /// <summary>Shown while the tool rests, until the first target has been touched.</summary>
    public required Node DragHint { get; init; }

    protected abstract string TargetTag { get; }
    protected virtual bool IsPressed => GameManager.Instance.isMouseDown;

    /// <summary>Takes the tool out of the player's hand for good and moves it off the screen.</summary>
    protected static Tween SendAway(Node tool, float x, float seconds)
    {
        tool.Get<ToolDrag>()?.OnEnableFalse();
        tool.KillTweens();
        return tool.MoveToWorld(new(x, 0), seconds);
    }

    /// <summary>Puts the tool away while the stain's first child shows it at work.</summary>
    protected static void PlayCleaning(Node tool, Sprite stain)
    {
        tool.Hide();
        tool.Position = new(Offstage, 0);
        stain.Drawn = false;
        stain.Children[0].Show();
    }

    /// <summary>Shows the tool and wakes its targets. Steps share tags, so no target has its collider on before this.</summary>
    protected void Offer(Node tool, IEnumerable<Sprite> targets)
    {
        foreach (var target in targets)
        {
            target.Get<Collider>()!.Enabled = true;
            target.ShowOutline();
        }

        tool.Add(new Node { Name = "Tip" }).With(Collider.Circle(0.4f)).With(new ContactHandler(TipTouched));
        tool.Show();
        offered = tool;
    }

    protected abstract void Touch(Sprite target);

    protected override void Tick() =>
        DragHint.Shown = !hintIsSpent && offered?.Get<ToolDrag>() is { IsHeld: false } && offered.DistanceTo(Tools.Rest) < 0.01f;

    private void TipTouched(Collider other)
    {
        if (IsPressed && other.Node is Sprite target && target.Tag == TargetTag)
        {
            (other.Enabled, hintIsSpent) = (false, true);
            target.HideOutline();
            Touch(target);
        }
    }
}
