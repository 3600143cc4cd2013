namespace Stage;

/// <summary>A component that is told when a collider of its object meets another. Both objects are told.</summary>
public interface IContactListener
{
    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    void OnTriggerEntered(Collider other)
    {
    }

    /// <summary>They have moved apart. A collider that is switched off or destroyed leaves without this.</summary>
    void OnTriggerExited(Collider other)
    {
    }

    /// <summary>A falling body and a solid collider have begun to touch.</summary>
    void OnCollided(Collider other)
    {
    }
}
