namespace Kestrova.Playtest;

/// <summary>Taps the skill keys when the moment suits; the game ignores a skill that is not ready.</summary>
internal sealed class SkillFinger(InputFeed hands)
{
    private const Key Meteor = Key.Digit1;
    private const Key Shield = Key.Digit2;
    private const Key Supernova = Key.Digit3;
    private const Key Support = Key.Digit4;

    public void Consider(List<Contact> contacts, float danger)
    {
        var enemies = contacts.Where(contact => contact.Kind == Sight.Enemy).Sum(contact => contact.Worth * contact.Worth);
        var shots = contacts.Count(contact => contact.Kind == Sight.Shot);
        if (danger > 0.4f)
            Tap(shots > 25 ? Supernova : Shield);
        else if (enemies >= 4)
            Tap(Clock.Frame % 2 == 0 ? Meteor : Support);
    }

    private void Tap(Key key)
    {
        hands.SetKey(key, true);
        hands.SetKey(key, false);
    }
}
