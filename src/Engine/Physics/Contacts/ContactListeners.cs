namespace Kestrova.Engine;

/// <summary>Told once when a collider of its own object and another begin to overlap, either being a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Told when such a pair moves apart; switching either off ends it silently.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Told once when two solid colliders meet, at least one of them on a body that is not kinematic.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Told when such a pair moves apart; switching either off ends it silently.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
