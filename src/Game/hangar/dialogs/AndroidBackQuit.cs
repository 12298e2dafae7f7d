namespace Planes.UI;

/// <summary>The bottom of the back stack: with nothing left to back out of, the key closes the game.</summary>
public class AndroidBackQuit : BackButton
{
    protected override void OnBackPressed() => App.Quit();
}
