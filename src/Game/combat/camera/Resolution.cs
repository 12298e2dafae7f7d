namespace Planes.CameraControl;

/// <summary>Sets the match's frame-rate cap and fits the play camera to the screen: raised on a tall one, between bars beyond that.</summary>
public sealed class Resolution : Component
{
    /// <summary>The widest width over height that is filled.</summary>
    public float maxRatio = 0.5625f;

    public float minRatio = 0.4615f;

    /// <summary>The camera's rise for each unit of aspect below <see cref="maxRatio"/>.</summary>
    public float maxCameraOffset = 100;

    private Vector3? originalCameraPos;
    private Vector3 playCameraPos;

    public float targetAspect { get; private set; } = 0.5625f;

    public float addCameraOffset { get; private set; }

    /// <summary>Every fit starts from where the camera stood before the first, so fits do not add up.</summary>
    public void Fit(Vector2 screenSize)
    {
        var aspect = screenSize.X / screenSize.Y;
        targetAspect = Maths.Clamp(aspect, minRatio, maxRatio);
        addCameraOffset = (maxRatio - targetAspect) * maxCameraOffset;
        originalCameraPos ??= Owner.Position;
        playCameraPos = originalCameraPos.Value + Vector3.Up * addCameraOffset;
        SetCameraOffset(true);
        Owner.Find<CameraShake2>()?.SetOriginalPos();

        var excess = aspect / targetAspect;
        var playCamera = Owner.Get<Camera>();
        playCamera.viewport = excess >= 1 ? new((1 - 1 / excess) / 2, 0, 1 / excess, 1) : new(0, (1 - excess) / 2, 1, excess);
    }

    public void SetCameraOffset(bool isPlaying)
    {
        if (originalCameraPos is { } original)
            Owner.Position = isPlaying ? playCameraPos : original;
    }

    protected override void OnFirstFrame()
    {
        App.TargetFrameRate = PlayerDataManager.instanceExists && PlayerDataManager.instance.performanceMode == 1 ? 60 : 30;
        Fit(Screen.Size);
    }
}
