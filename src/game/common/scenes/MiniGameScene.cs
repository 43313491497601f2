namespace GoodAsNew.Common;

/// <summary>What every mini-game has: the audio service, the cup, the home button, the camera mover and a chain of steps.</summary>
/// <param name="chapter">Whose hub the home button leads to, and whose room sounds under the work.</param>
public abstract class MiniGameScene(Chapter chapter) : Scene
{
    /// <summary>The scene's line in its chapter's plan.</summary>
    public Job Job => field ??= chapter.Jobs.FirstOrDefault(job => job.Kind == GetType())
        ?? throw new InvalidOperationException($"{GetType().Name} is no job of {chapter.Hub.Name}.");

    protected sealed override void Build()
    {
        Script(new Audio_Manager());
        Script(new GameManager());
        Script(new CameraControl());
        AdCanvas.Build(Ui);
        HomeBtn.Build(Ui, chapter.Hub.Name);
        if (chapter.Ambience is { } room)
        {
            // Quiet under the work, so that no second of a job is dead silent.
            World.Add(new Sound(room) { Name = "Ambience", PlaysWhenShown = true });
        }

        Wire();
    }

    protected abstract void Wire();

    /// <summary>Puts a step on a hidden node of its own. It starts when it is activated.</summary>
    protected T Step<T>(T step) where T : Step
    {
        Script(step).Node.Hide();
        return step;
    }

    /// <summary>Makes each step start the next, and starts the first with the scene.</summary>
    /// <returns>The last step, for <see cref="Common.Step.Then"/>.</returns>
    protected static Step Chain(params Step[] steps)
    {
        steps[0].Activate();
        return Link(steps);
    }

    /// <summary>As <see cref="Chain"/>, for steps whose first is started by something else.</summary>
    protected static Step Link(params Step[] steps)
    {
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
        {
            step.Then(next.Activate);
        }

        return steps[^1];
    }

    /// <summary>Loose things that the player will pick up.</summary>
    protected Sprite[] Pieces(params Picture[] pictures) =>
        [.. Sprites(pictures).Select(piece => piece.With(Collider.Box(piece.Picture.Bounds.Grown(0.15f))))];

    /// <summary>Hidden ornaments that pop in one after another when they are shown.</summary>
    protected Node PoppingIn(Picture[] ornaments, Node? parent = null, float spacing = 0.12f, float delay = 0)
    {
        var group = Group(parent: parent).Hidden();
        var arrival = new Clip(delay + ornaments.Length * spacing + 0.4f) { Ease = Ease.OutBack };
        foreach (var (index, item) in Sprites(ornaments, group).Index())
        {
            var start = delay + index * spacing;
            arrival.Scale(item.Scaled(0), (start, 0), (start + 0.4f, 1));
        }

        return group.With(new Animator(arrival));
    }

    /// <summary>A tool that brings itself in when it is shown, and sounds and perhaps sprays while it is held.</summary>
    /// <param name="jumpsIn">False if something else has laid it at its rest already.</param>
    protected Sprite ToolWithDrag(Picture picture, SoundClip sound, ParticleStyle? spray = null, Vector2? rest = null, bool jumpsIn = true)
    {
        var tool = Tools.Make(picture);
        var particles = spray == null ? null : Particles(spray, parent: tool);
        return tool.With(new Drag { PosIn = rest ?? Tools.Rest, HeldSound = Sound(sound), HeldParticles = particles, IsPaintTool = !jumpsIn });
    }

    /// <summary>A sprite that can be rubbed away or painted back once a step switches the mask's input on.</summary>
    protected ScratchMask Mask(Picture picture, float brushRadius = 0.8f, Node? parent = null) =>
        Sprite(picture, parent).Attach(new ScratchMask { BrushRadius = brushRadius });

    protected Particles Particles(ParticleStyle style, Vector2 at = default, Node? parent = null) => Effects.Make(style, parent ?? World, at);
}
