/*
 * Plays the ad and answers whether its reward was earned. Wake lays the reel, then the close
 * button, then the countdown, and both the button and the countdown finish through End, which
 * answers once because it destroys the node first.
 */
namespace GoodAsNew.Services;

/// <summary>The rewarded ad: a short film under a countdown. Closing it before the countdown ends forfeits the reward.</summary>
public sealed class AdFilm : Modal
{
    public const int Seconds = 7;

    private bool watched;

    public Button Close { get; private set; } = null!;

    internal static void Show(Action<bool> watched) => Open(new AdFilm(), watched);

    protected override void Wake()
    {
        Node.Add(new Node()).Attach(new TeapotReel());
        Close = Buttons.Make(Node, UiArt.Close, Back, TeapotArt.Close).Get<Button>()!;
        Play(CountDown(Node.Add(new Node())));
    }

    protected override void Back() => End(watched);

    private IEnumerable<Wait> CountDown(Node corner)
    {
        corner.Put(TeapotArt.Countdown);
        var text = corner.Add(Labels.Body("", 30).At(TeapotArt.CountdownText));
        for (var left = Seconds; left > 0; left--)
        {
            text.Text = $"Ad: reward in {left}";
            yield return 1;
        }

        // Set before the closing second, so a press on Close while "Reward earned!" is up still
        // answers true.
        watched = true;
        text.Text = "Reward earned!";
        OneShot.Play(Sounds.TaskComplete);
        yield return 1;
        End(watched);
    }
}
