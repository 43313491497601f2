/*
 * Starts a coroutine when the policy is accepted, which adds a share of LoadingDuration to the bar
 * each frame and loads the chosen scene once the sum reaches 1.
 */
namespace GoodAsNew.Services;

/// <summary>Fills a bar, then opens the next scene.</summary>
public class SplashLoadingDummy : SplashCallback
{
    public required Sprite LoadingBar { get; init; }

    /// <summary>A place in <see cref="ServiceScenes.InOrder"/>.</summary>
    public required int SceneToLoadIndex { get; init; }

    public float LoadingDuration { get; init; } = 7;

    public override void OnPolicyAccepted() => Play(Load());

    private IEnumerable<Wait> Load()
    {
        for (var timer = 0f; timer < 1;)
        {
            // At the default duration of 7, a frame of 0.07 adds 0.01. The last step may go
            // slightly past 1.
            timer += DeltaTime / LoadingDuration;
            LoadingBar.Fill = timer;
            yield return Wait.Frame;
        }

        Run.LoadScene(ServiceScenes.InOrder[SceneToLoadIndex]);
    }
}
