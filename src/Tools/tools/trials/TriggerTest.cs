/*
 * Passes four kinds of contact to one method, which logs the kind and both objects' names.
 */
using System.Runtime.CompilerServices;

namespace Kestrova.Tools;

/// <summary>Writes each contact of its object to the log.</summary>
public sealed class TriggerTest : Component, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit
{
    public void OnTriggerEnter(Collider other) => Report(other);

    public void OnTriggerExit(Collider other) => Report(other);

    public void OnCollisionEnter(Collision collision) => Report(collision.Collider);

    public void OnCollisionExit(Collision collision) => Report(collision.Collider);

    /// <summary>
    /// C# fills in notice with the calling method's name, so each handler must call this directly.
    /// </summary>
    private void Report(Collider other, [CallerMemberName] string notice = "") => Log.Info($"{notice} : {Owner.Name}, {other.Owner.Name}");
}
