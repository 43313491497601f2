namespace GoodAsNew.Washroom;

/// <summary>The filler gun runs a bead of filler along the ground crack.</summary>
public sealed class TiteForm() : CrackTool(radius: 2.5f, working: 4.5f)
{
    protected override IEnumerable<Wait> Worked()
    {
        AnimatedBotal.Hide();
        Finish(Label, panel: false);
        yield break;
    }
}
