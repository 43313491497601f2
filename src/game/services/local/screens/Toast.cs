namespace GoodAsNew.Services;

/// <summary>A line on a dark pill near the foot of the screen. It fades by itself, takes no presses and gives way to the next.</summary>
public sealed class Toast : Component
{
    private const float FadeTime = 0.2f;

    private float age;

    public required string Message { get; init; }
    public required float Seconds { get; init; }

    internal static void Show(string message, float seconds)
    {
        Run.Current.Find<Toast>()?.Node.Destroy();
        var text = new Label(Fonts.Body, 30) { Text = message };
        var toast = Run.Current.Overlay.Add(new Node { Order = Modal.Order + 1, Opacity = 0, Position = ServicesArt.Toast.Place });
        toast.Add(new Plate(ServicesArt.Toast, new(text.Extent.X + 84, 84)).At(default)).FollowParentOrder();
        toast.Add(text);
        toast.Attach(new Toast { Message = message, Seconds = seconds });
    }

    protected override void Tick()
    {
        age += Run.FrameTime;
        Node.Opacity = Math.Clamp(Math.Min(age, Seconds - age) / FadeTime, 0, 1);
        if (age >= Seconds)
        {
            Node.Destroy();
        }
    }
}
