namespace Planes.Rules.SinglePlayer;

/// <summary>A listener that also logs the start of the scene and the entry of the boss.</summary>
public sealed class CutScene : AnimationListener
{
    public override void SceneStartAnimation()
    {
        Log.Info("SceneStartAnimation");
        base.SceneStartAnimation();
    }

    public override void WaveNextAnimation(string waveId)
    {
        if (waveId == "Boss")
            Log.Info("Mission Boss WaveAnimationStart");
    }
}
