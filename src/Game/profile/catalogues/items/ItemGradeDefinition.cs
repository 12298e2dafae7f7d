/*
 * Holds the display values of one grade, which ItemGradeLibrary finds by itemGrade or by position.
 */
namespace Planes.Data;

/// <summary>How a grade is shown.</summary>
public struct ItemGradeDefinition()
{
    public string id = "";
    public string name = "";
    public ItemGrade itemGrade;
    public Sprite? gradeIcon;
    public Color gradeColor;
    public Color gradeTextColor;
    public SceneObject? gradeEffect;
}
