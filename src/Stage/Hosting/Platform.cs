/*
 * Tells a world its host's kind; unset options give Desktop, the zero value.
 */
namespace Stage;

public enum Platform
{
    Desktop,
    Android,
    Web,
}
