namespace GoodAsNew.Common;

/// <summary>Small movements and sounds that look the same wherever they are used.</summary>
public static class Flourishes
{
    /// <summary>Fades a picture out and then hides it, so that it costs nothing more.</summary>
    public static void FadeAway(this Visual visual, float seconds) => visual.FadeTo(0, seconds).Then(visual.Hide);

    /// <summary>As <see cref="FadeAway"/>, for a node with all its children.</summary>
    public static void Dissolve(this Node group, float seconds) => group.OpacityTo(0, seconds).Then(group.Hide);

    /// <summary>A new design springs into place.</summary>
    public static void SpringIn(this Node design) => design.Scaled(1.03f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);

    /// <summary>Plays sparkles together with their sound, by default that of the stars.</summary>
    public static void Chime(this Particles sparkles, SoundClip? sound = null)
    {
        sparkles.Play();
        OneShot.Play(sound ?? Sounds.Stars);
    }

    /// <summary>Gives a node a sound that plays while the node is shown.</summary>
    public static T Sounding<T>(this T node, SoundClip sound) where T : Node =>
        node.Set(node => node.Add(new Sound(sound) { PlaysWhenShown = true }));

    /// <summary>Makes an insect's legs run, by mirroring it again and again.</summary>
    public static Sprite Scuttling(this Sprite insect) =>
        insect.With(new Animator(new Clip(0.24f) { Loops = true }.At(0, () => insect.FlipX = false).At(0.12f, () => insect.FlipX = true)));
}
