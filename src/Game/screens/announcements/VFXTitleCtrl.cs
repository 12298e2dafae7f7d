namespace Planes.UI;

/// <summary>Plays the animated titles of a match: 0 the boss warning, 1 complete, 2 failed, 3 get ready.</summary>
public sealed class VFXTitleCtrl : Component
{
    public Animator titleAnimator = null!;
    public BigTitle[] bigTitleAry = [];

    /// <param name="title">Lines joined by "|". Unless the style has exactly as many, nothing shows.</param>
    public void PlayTitle(int titleType, string? title)
    {
        var lines = title?.Split('|');
        if (bigTitleAry.ElementAtOrDefault(titleType) is not { } style || lines?.Length != style.titleText.Length)
            return;
        foreach (var (textObject, line) in style.titleText.Zip(lines))
            textObject.Get<WorldText>().text = line;
        style.vfx.Active = false;
        style.vfx.Active = true;
        style.vfx.Get<PoolableEffect>().TurnOnAllSystems();
        titleAnimator.Trigger(style.animId);
    }
}

/// <summary>One style of animated title: a text object for each line, an effect and an animator trigger.</summary>
public sealed class BigTitle
{
    public SceneObject[] titleText = [];
    public SceneObject vfx = null!;
    public string animId = "";
}
