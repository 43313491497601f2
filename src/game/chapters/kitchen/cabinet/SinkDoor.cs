using GoodAsNew.Common;

namespace GoodAsNew.Kitchen;

/// <summary>A tap opens the cabinet's doors on the mess inside.</summary>
public sealed class SinkDoor : Component, IPointerListener
{
    public required Node OpenDoor { get; init; }
    public required Node CloseDoor { get; init; }
    public required Step TrashWork { get; init; }
    public required Sound WoodSound { get; init; }

    void IPointerListener.Pressed()
    {
        OpenDoor.Show();
        TrashWork.Activate();
        CloseDoor.Hide();
        WoodSound.Play();
    }
}
