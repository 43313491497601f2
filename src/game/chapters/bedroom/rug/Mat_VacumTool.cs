namespace GoodAsNew.Bedroom;

/// <summary>The vacuum's drag: a heavy tool, which follows the finger slowly.</summary>
public sealed class Mat_VacumTool() : MatToolDrag(0.1f)
{
    public required Mat_Vacume _vacume { get; init; }

    protected override void LetGo()
    {
        _vacume.toolSound?.Stop();
        _vacume.splashes?.Stop();
    }
}
