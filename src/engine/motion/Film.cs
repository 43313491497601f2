namespace GoodAsNew.Engine;

/// <summary>A clip behind a prepare, play and end interface. Its stage is shown while it plays.</summary>
public sealed class Film : Component
{
    public event Action? Prepared;
    public event Action? Ended;

    public required Node Stage { get; init; }
    public required Clip Clip { get; init; }
    public bool IsPlaying { get; private set; }

    public void Prepare() => After(0, () => Prepared?.Invoke());

    public void Play()
    {
        if (!IsPlaying)
        {
            Play(Screening());
        }
    }

    private IEnumerable<Wait> Screening()
    {
        IsPlaying = true;
        Stage.Show();
        var animator = Stage.Attach(new Animator(Clip));
        yield return Wait.Until(() => animator.IsFinished);
        animator.Destroy();
        IsPlaying = false;
        Ended?.Invoke();
    }
}
