namespace Tozk.Engine;

/// <summary>A body met a collider, as one of the two parties sees it.</summary>
/// <param name="Other">The other party: the object that its collider or body serves.</param>
/// <param name="Body">The body that moved.</param>
/// <param name="Collider">The collider that it met.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The unit vector from the other party towards this one.</param>
/// <param name="RelativeVelocity">The other party's velocity less this one's, before the contact.</param>
public readonly record struct Contact(
    Component Other, CircleBody Body, Collider Collider, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);

/// <summary>An object that hears when its body or solid collider takes part in a bounce. The body's object hears first.</summary>
public interface IContactListener
{
    /// <summary>The body has bounced already; whatever velocity it is given here holds for the rest of the step.</summary>
    void OnContact(in Contact contact);
}

/// <summary>An object that hears when its body enters a trigger, or a body enters its trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(in Contact contact);
}
