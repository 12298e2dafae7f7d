namespace Planes.SinglePlayer;

/// <summary>Relays the events of a child's animator to the boss controller.</summary>
public sealed class LinkAnimReceiver : Component
{
    public NpcAICtrl? linkCtrl;

    public void PopAnimation() => linkCtrl?.PopAnimation();

    public void SpecialEventCall1()
    {
        Log.Info("SpeicalEventCall1");
        linkCtrl?.SpecialEventCall1();
    }

    public void SpecialEventCall2()
    {
        Log.Info("SpeicalEventCall2");
        linkCtrl?.SpecialEventCall2();
    }
}
