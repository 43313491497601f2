namespace GoodAsNew.Common;

/// <summary>Changes from one view of a scene to another behind a slow fade to black.</summary>
public sealed class ViewSwitch
{
    private const float Seconds = 1.5f;

    private readonly Block cover = Covers.Black();

    /// <param name="swap">Called when the screen is black.</param>
    /// <param name="cleared">Called when it is clear again.</param>
    public void Switch(Action swap, Action? cleared = null) => cover.FadeTo(1, Seconds).Then(() =>
    {
        swap();
        cover.FadeTo(0, Seconds).Then(() => cleared?.Invoke());
    });

    /// <summary>Celebrates what was just done, changes views, and offers what comes next a moment after the screen has cleared.</summary>
    /// <remarks>A routine, for the controller to play.</remarks>
    public IEnumerable<Wait> AfterCelebrating(Node celebration, Action swap, Action offer)
    {
        celebration.Show();
        yield return 2;
        celebration.Hide();
        Switch(swap);
        yield return 2.5f;
        offer();
    }
}
