/*
 * Numbers the pointer's buttons; each value is a SwitchBank bit index, so must stay below 64.
 */
namespace Stage;

public enum PointerButton
{
    Primary,
    Secondary,
}
