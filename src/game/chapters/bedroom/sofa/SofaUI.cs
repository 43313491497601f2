using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>The sofa's end: the camera draws back over the mended sofa, and Next leads back to the bedroom.</summary>
/// <remarks>The kit's ending stores "SofaWorking", raises the bedroom's count and reports "Complete" once a visit, however often the
/// last step or the button calls.</remarks>
public sealed class SofaUI() : SceneController
{
    /// <summary>The wide view, which shows the sofa, the floor round it and the bin.</summary>
    public const float WideSize = 10.05f, WideX = 1.77f;

    public required Node NextBtn { get; init; }
    public required Camera _cam { get; init; }
    public Node? FinalPar { get; init; }

    protected internal override Node NextButton => NextBtn;

    protected internal override Node? Celebration => FinalPar;

    /// <summary>Takes the camera back to the wide view.</summary>
    public static void Widen(Camera camera)
    {
        camera.ZoomTo(WideSize, 0.5f);
        camera.MoveXTo(WideX, 0.5f);
    }

    /// <summary>The last coat is on: the whole sofa comes into view and Next grows in.</summary>
    public void NextBtnArrive()
    {
        Widen(_cam);
        Ending.Complete();
    }

    public void NextBtn_Click() => Ending.Next();
}
