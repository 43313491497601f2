namespace GoodAsNew.Backyard;

/// <summary>The cat's moods: at ease, pleased when a job on her is done, wincing while she is worked on, shaking it off after.</summary>
public sealed class AnimationControler : Component
{
    public const string State = "state";

    public static AnimationControler Instance => Run.Current.Require<AnimationControler>();

    public bool IslevelComplete { get; set; }

    public required Animator Animation { get; init; }
    public required Sound Happy_Cat_Sound { get; init; }
    public required Sound WokingEffct { get; init; }

    public void CatState(int i) => Animation.SetInt(State, i);

    /// <summary>Called at the end of her clips: pleased if a job was done meanwhile, else at ease. The flag is used up.</summary>
    public void CheckState()
    {
        Run.Note($"check state={(IslevelComplete ? "True" : "False")}");
        Animation.SetInt(State, IslevelComplete ? 1 : 0);
        IslevelComplete = false;
    }

    public void PlayHappySound()
    {
        if (!Happy_Cat_Sound.IsPlaying)
        {
            Happy_Cat_Sound.Play();
        }
    }

    public void PlayIdealSOund()
    {
        if (!WokingEffct.IsPlaying)
        {
            WokingEffct.Play();
        }
    }

    /// <summary>A step is done with her.</summary>
    public void Pleased()
    {
        IslevelComplete = true;
        CatState(1);
    }

    protected override void Start() => IslevelComplete = false;
}
