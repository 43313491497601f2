using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>A tool's twin works on the sofa by itself, say a tube squeezing filler into the scratches; when its clip ends the player takes over.</summary>
/// <remarks>The twin's node is hidden until the scene shows it, which plays its clip; the clip's end event calls <see cref="AnimComp"/>.</remarks>
public sealed class FillerPoteen : Component
{
    public required Animator _Animator { get; init; }

    /// <summary>The step that the player plays next.</summary>
    public required Step _ScratchWorkDriver { get; init; }

    public void AnimComp()
    {
        _Animator.Enabled = false;
        _Animator.Node.Hide();
        _ScratchWorkDriver.Activate();
    }
}
