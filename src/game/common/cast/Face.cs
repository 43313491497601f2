namespace GoodAsNew.Common;

/// <summary>Eyes, brows and a mouth that blink, show a mood and babble.</summary>
public sealed class Face : Component
{
    private const float MouthShapesASecond = 9;

    private static readonly Picture[] Talking =
        [CastArt.MouthGrin, CastArt.MouthRound, CastArt.MouthSmile, CastArt.MouthRound, CastArt.MouthGrin, CastArt.MouthSmile];

    private readonly Sprite eyes, lashes, lids, brows, mouth;
    private readonly Sound voice;
    private Tween speech;
    private bool voiced;

    public Face(Node features, Looks looks)
    {
        features.Stack(CastArt.Cheeks);
        eyes = features.Stack(CastArt.EyesOpen);
        lashes = features.Stack(CastArt.Lashes).Set(sprite => sprite.Shown = looks.HasLashes);
        lids = features.Stack(CastArt.Lids).Faded();
        brows = features.Stack(CastArt.BrowsCalm);
        mouth = features.Stack(CastArt.MouthSmile);
        if (looks.Spectacles is { } spectacles)
        {
            features.Stack(spectacles);
        }

        voice = features.Add(new Sound(looks.Voice));
        features.Attach(new BlinkEffect { Eyes = lids });
    }

    public Mood Mood { get; set; } = Mood.Calm;

    /// <summary>The mouth moves and the voice sounds for as long as the tween plays.</summary>
    public Tween Speak(Tween line)
    {
        (speech, voiced) = (line, true);
        return line;
    }

    /// <summary>Only the mouth moves, for a line that has its own sound.</summary>
    public void Mime(Tween line) => (speech, voiced) = (line, false);

    protected override void LateTick()
    {
        (eyes.Picture, brows.Picture) = (Mood.Eyes, Mood.Brows);
        lids.Drawn = Mood.Eyes == CastArt.EyesOpen;
        lashes.Drawn = lids is { Drawn: true, Alpha: 0 };
        mouth.Picture = speech.IsPlaying ? Talking[(int)(Run.RealTime * MouthShapesASecond) % Talking.Length] : Mood.Mouth;
        if (voiced && speech.IsPlaying)
        {
            voice.KeepPlaying();
        }
        else
        {
            voice.Stop();
        }
    }
}
