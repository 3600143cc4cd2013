/*
 * Pairs each template's number and name with the method that builds it, and groups the numbers
 * into categories. The Build methods are handed over uncalled, so creating the list builds no
 * template.
 */
using Content.Showcase.Kit;

namespace Content.Showcase;

/// <summary>The templates of the showcase. A root's name carries its number, and some rules of play go by the name.</summary>
public static class Catalogue
{
    public static IReadOnlyList<CatalogueEntry> Templates { get; } =
    [
        new(1, "Tamsel Hexa", Tamsel.TamselTemplate.Build),
        new(2, "Wendal", Wendal.WendalTemplate.Build),
        new(3, "Hobbet", Hobbet.HobbetTemplate.Build),
        new(4, "Quenby", Quenby.QuenbyTemplate.Build),
        new(5, "Scallin Nuts", Scallin.ScallinTemplate.Build),
        new(6, "Vantry", Vantry.VantryTemplate.Build),
        new(7, "Wendal 2", Wendal2.Wendal2Template.Build),
        new(8, "Hobbet 2", Hobbet2.Hobbet2Template.Build),
        new(9, "Dominoes", Dominoes.DominoesTemplate.Build),
        new(10, "Feldane", Feldane.FeldaneTemplate.Build),
        new(11, "Mirrow", Mirrow.MirrowTemplate.Build),
        new(12, "Arrow Pieces", ArrowPieces.ArrowPiecesTemplate.Build),
        new(13, "Orlesk", Orlesk.OrleskTemplate.Build),
        new(14, "Poldrake", Poldrake.PoldrakeTemplate.Build),
        new(15, "Screw Plates", ScrewPlates.ScrewPlatesTemplate.Build),
        new(16, "Bolts", Bolts.BoltsTemplate.Build),
    ];

    /// <summary>
    /// A range includes both its ends: 1 to 8, 9 to 13 and 14 to 16 cover the sixteen entries
    /// without gap or overlap. A template added above belongs to a category only if its number
    /// falls in one of them.
    /// </summary>
    public static IReadOnlyList<Category> Categories { get; } = [new("Stacks", 1, 8), new("Taps", 9, 13), new("Screws", 14, 16)];
}
