namespace GoodAsNew.Bedroom;

/// <summary>The hand plane in the player's hand.</summary>
public sealed class DragOutTable_ScarapperTool : TableHandleDrag
{
    public required Table_Randha _Randha { get; init; }

    protected override void LetGo()
    {
        _Randha.changeDropPostionOfTool();
        _Randha.StopWorking();
    }
}
