using GoodAsNew.Common;

namespace GoodAsNew.Bedroom;

/// <summary>
/// A buffing machine polishes the side table, a pass at a time. The last pass steps the camera back over the finished table in
/// the room, dresses it and ends the job.
/// </summary>
public sealed class Table_BuffingMachine : TableToolWork
{
    /// <summary>Where the camera looks, and how far it draws back, once the last pass is done.</summary>
    public const float EndX = 2.7f, EndSize = 13.7f;

    /// <summary>Seconds of the last pass's zoom and of the dressing's growth.</summary>
    public const float EndSeconds = 1;

    /// <summary>The machine's whirr, which ends by itself.</summary>
    public required Sound machineSound { get; init; }

    /// <summary>The machine shudders while it is held.</summary>
    public Animator? machineAnimator { get; init; }

    public Particles? machineParticles { get; init; }

    /// <summary>This pass ends the scene.</summary>
    public bool isLastTool { get; init; }

    /// <summary>What grows in on the finished table at the end of the last pass.</summary>
    public Node? gp { get; init; }

    /// <summary>The scene's controller, whose ending the last pass begins.</summary>
    public SceneController? Controller { get; init; }

    /// <summary>The machine runs in the player's hand.</summary>
    public void StartMachine()
    {
        machineSound.Play();
        machineAnimator?.Enabled = true;
    }

    /// <summary>What a release stops.</summary>
    public void StopMachine()
    {
        machineParticles?.Stop();
        machineAnimator?.Enabled = false;
        machineSound.Stop();
    }

    protected override ToolDrag NewDrag() => new DragOutTable_BufferingTool { _bufferingMachine = this };

    protected override IEnumerable<Wait> Settling()
    {
        machineSound.Stop();
        yield return 0.5f;
    }

    protected override void Working(float before)
    {
        var progress = Mask.Erased;
        if (progress > before && !machineSound.IsPlaying)
        {
            machineSound.Play();
        }

        if (progress != before && machineParticles != null)
        {
            machineParticles.PlayAt(Drag?.End ?? DragObj.WorldPosition);
        }
    }

    protected override void Completed()
    {
        StopMachine();
        if (!isLastTool)
        {
            Close();
            return;
        }

        Rig.MoveXTo(EndX, EndSeconds);
        gp?.Show();
        gp?.ScaleTo(Vector2.One, EndSeconds).Eased(Ease.OutBack);
        Scene.Camera.ZoomTo(EndSize, EndSeconds);
        Finish(EventName);

        // The side table sends no "Complete"; the kit's ending stores the job and counts it in the bedroom, once a visit.
        Controller?.Ending.Complete();
    }
}
