namespace GoodAsNew.Backyard;

/// <summary>On a tool that presses on the cat: she winces while it is down, and a towel squeezes in the hand.</summary>
public sealed class workingEffect : Component, IPointerListener
{
    public bool isToSHowTowalEffect { get; init; }

    void IPointerListener.Pressed()
    {
        AnimationControler.Instance.CatState(2);
        if (isToSHowTowalEffect)
        {
            Node.ScaleXTo(0.8f, 0.2f);
        }
    }

    void IPointerListener.Dragged()
    {
    }

    void IPointerListener.Released()
    {
        AnimationControler.Instance.CatState(3);
        if (isToSHowTowalEffect)
        {
            Node.ScaleXTo(0.7f, 0.2f);
        }
    }
}
