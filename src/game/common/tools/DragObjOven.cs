namespace GoodAsNew.Common;

/// <summary>The generic tool drag. Its step keeps the task test, in <see cref="ToolDrag.OnDrag"/>.</summary>
public sealed class DragObjOven : ToolDrag;
