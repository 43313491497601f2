using GoodAsNew.Common;

namespace GoodAsNew.LivingRoom;

/// <summary>The mud, paint and grime on the window, each with the clip that takes it off as its first child.</summary>
public static class WindowDirt
{
    private static readonly ParticleStyle Glints = Effects.Sparkles with { Area = new(1.8f, 1.8f), Burst = 3, Rate = 10, Seconds = 0.4f };

    /// <summary>Makes a sprite a target of the step whose turn it will be.</summary>
    public static Sprite Target(this Sprite sprite, string tag, float inset = 0) =>
        sprite.Tagged(tag).With(Collider.Box(sprite.Picture.Bounds.Grown(-inset))).Set(static target => target.Get<Collider>()!.Enabled = false);

    /// <summary>The stains stir a little to draw the eye.</summary>
    public static Animator Throb(Sprite[] stains, bool enabled = false)
    {
        var clip = new Clip(1.2f) { Loops = true };
        Array.ForEach(stains, stain => clip.Scale(stain, (0, 1), (0.6f, 1.015f), (1.2f, 1)));
        return Scene.Current.World.Attach(new Animator(clip) { Enabled = enabled });
    }

    /// <summary>A tool takes the stain off in three strokes towards one side.</summary>
    /// <param name="ended">The relay's operation for the end of the clip.</param>
    public static void AddStrokes(Sprite stain, Picture tool, Side towards, ParticleStyle debris, SoundClip sound, Action<AnimationFunctions> ended)
    {
        var area = stain.Picture.Bounds;
        var (from, to) = towards switch
        {
            Side.Bottom => (area.At(0.5f, 1), area.At(0.5f, 0)),
            Side.Top => (area.At(0.5f, 0), area.At(0.5f, 1)),
            _ => (area.At(0, 0.5f), area.At(1, 0.5f)),
        };
        var cleaning = stain.Add(new Node { Name = "Cleaning", Shown = false });
        var rest = cleaning.Stack(stain.Picture).Set(copy => copy.FillFrom = towards);
        var blade = cleaning.Add(new Sprite(tool)).At(from).Ordered(50).Turned(towards == Side.Right ? -90 : 0);
        var spray = Effects.Make(debris, Scene.Current.World);
        var glints = Effects.Make(Glints, Scene.Current.World, stain.Picture.Area.Centre);
        var relay = cleaning.Attach(new AnimationFunctions());

        (float Time, float Along)[] way = [(0, 0), (0.3f, 0.36f), (0.42f, 0.26f), (0.72f, 0.68f), (0.84f, 0.58f), (1.14f, 1)];
        var clip = new Clip(1.3f)
            .Move(blade, [.. way.Select(key => (key.Time, Vector2.Lerp(from, to, key.Along)))])
            .Fill(rest, (0, 1), (0.3f, 0.64f), (0.5f, 0.64f), (0.72f, 0.32f), (0.92f, 0.32f), (1.14f, 0))
            .Fade(blade, (1.14f, 1), (1.3f, 0));
        foreach (var (time, _) in way.Where((_, index) => index % 2 == 0))
        {
            clip.At(time, () => OneShot.Play(sound)).At(time + 0.2f, () => spray.PlayAt(blade.WorldPosition));
        }

        cleaning.Attach(new Animator(clip.At(1.1f, glints.Play).AtEnd(cleaning.Hide).AtEnd(() => ended(relay))));
    }

    /// <summary>Foam swells on the pane when it is shown, and melts away with the grime under the brush.</summary>
    public static void AddFoam(Sprite grime)
    {
        var lather = grime.Add(new Node { Name = "Lather", Shown = false });
        var lastOfGrime = lather.Stack(grime.Picture).Faded();
        var foam = lather.Stack(WindowArt.Foam).Scaled(0).Ordered(3);
        var glints = Effects.Make(Glints, grime);
        var back = new Clip(0.7f)
            .Fade(lastOfGrime, (0, 1), (0.5f, 0))
            .Scale(foam, (0, 1), (0.15f, 1.12f), (0.7f, 0.5f))
            .Fade(foam, (0.2f, 1), (0.7f, 0))
            .At(0.3f, glints.Play)
            .AtEnd(lather.Hide);
        lather.Attach(new Animator(new Clip(0.4f) { Ease = Ease.OutBack }.Scale(foam, (0, 0.2f), (0.4f, 1))).When(Brush.BubbleBack, back));
    }
}
