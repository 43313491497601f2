namespace GoodAsNew.Bedroom;

/// <summary>The buffing machine in the player's hand: it runs while it is held.</summary>
public sealed class DragOutTable_BufferingTool : TableHandleDrag
{
    public required Table_BuffingMachine _bufferingMachine { get; init; }

    protected override void Grabbed() => _bufferingMachine.StartMachine();

    protected override void LetGo()
    {
        _bufferingMachine.changeDropPostionOfTool();
        _bufferingMachine.StopMachine();
    }
}
