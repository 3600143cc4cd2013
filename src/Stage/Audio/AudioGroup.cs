namespace Stage;

/// <summary>The mixer level that a source plays through.</summary>
public enum AudioGroup
{
    Sound,
    Music,
}
