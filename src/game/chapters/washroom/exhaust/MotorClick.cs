namespace GoodAsNew.Washroom;

/// <summary>The old motor's answer to a tap: it comes out.</summary>
public sealed class MotorClick : Component, IPointerListener
{
    protected override void Wake()
    {
        if (Node.Get<Collider>() == null)
        {
            Node.Attach(Collider.Box());
        }
    }

    void IPointerListener.Pressed() => MotorOutWork._instance.MotorOut();
}
