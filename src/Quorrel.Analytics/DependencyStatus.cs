/*
 * Holds the start-up check's result; only Available lets analytics start.
 */
namespace Quorrel.Analytics;

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}
