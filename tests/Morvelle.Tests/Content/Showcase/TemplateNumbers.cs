/*
 * Names the numbers that tests pass to ShowcaseTable.Open to choose a template, so a value changed
 * here makes the tests that use its name open a different one.
 */
namespace Morvelle.Tests;

/// <summary>As the catalogue numbers them.</summary>
internal static class TemplateNumbers
{
    public const int Tamsel = 1;
    public const int Wendal = 2;
    public const int Hobbet = 3;
    public const int Quenby = 4;
    public const int Scallin = 5;
    public const int Vantry = 6;
    public const int Wendal2 = 7;
    public const int Hobbet2 = 8;
    public const int Dominoes = 9;
    public const int Feldane = 10;
    public const int Mirrow = 11;
    public const int ArrowPieces = 12;
    public const int Orlesk = 13;
    public const int Poldrake = 14;
    public const int ScrewPlates = 15;
    public const int Bolts = 16;
}
