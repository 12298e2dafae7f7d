namespace Planes.UI;

/// <summary>The characters of the story.</summary>
public enum ScenarioChar
{
    RedGuardian,
    EarthAgent,
    KingProbe,
}

/// <summary>The faces that each character has.</summary>
public enum CharEmotion
{
    Normal,
    Surprise,
    Pleasure,
}

/// <summary>Names a dialog layout.</summary>
public enum DialogColor
{
    Red,
    Green,
    Blue,
}

/// <summary>What follows a cut-scene.</summary>
public enum EndAnimAction
{
    None,
    Lobby,
    PlayScene,
    ActiveUI,
}

/// <summary>A cut-scene.</summary>
public sealed class ScenarioGroup
{
    public string scenarioId = "";
    public bool activeGameUI;
    public EndAnimAction endAnimAction;
    public ScenarioAnimSet[] scenarioAnimAry = [];
}

/// <summary>An animation that a cut triggers.</summary>
public sealed class ObjectAnimator
{
    public Animator objectAnimator = null!;
    public float objectAnimStartDelay;
    public string objectAnimatorId = "";
    public float objectAnimEndDelay;
}

/// <summary>The widgets of one dialog box.</summary>
public sealed class DialogLayoutLib
{
    public DialogColor dialogColor;
    public SceneObject rect = null!;
    public Image charSprite = null!;
    public Image bgSprite = null!;

    /// <summary>Its object also carries a <see cref="UITextTypeWriter"/>.</summary>
    public Text messageText = null!;
}

/// <summary>The pictures of one character in one mood.</summary>
public sealed class CharSpriteLib
{
    public ScenarioChar scenarioChar;
    public CharEmotion charEmotion;
    public Sprite? charSprite;
    public Sprite? dialogBG;
}
