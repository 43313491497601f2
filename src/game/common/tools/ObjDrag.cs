namespace GoodAsNew.Common;

/// <summary>A tool that only shows its first child, its working effect, while the mask under the pointer does the work.</summary>
public class ObjDrag : ToolDrag
{
    public ObjDrag() => OnRest += () => Effect?.Hide();

    private Node? Effect => Node.Children is [var first, ..] ? first : null;

    protected override void Grabbed() => Effect?.Show();
}
