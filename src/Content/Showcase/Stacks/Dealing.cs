using Content.Widgets;
using Morvelle.Board;
using Morvelle.Feedback;
using Morvelle.Templates;

namespace Content.Showcase.Stacks;

/// <summary>What the templates in which a button deals new pieces have in common.</summary>
internal static class Dealing
{
    extension(SceneObject level)
    {
        /// <summary>The next deal, two or three pieces for each cell. It waits out of sight, far under the table.</summary>
        public void AddStock(ObjectTemplate piece, StackColors palette, int cells)
        {
            var stock = level.AddChild("Stock", Vector3.Down * 40);
            stock.Add<ActiveStackContainersRespawn>();
            for (var i = 0; i < cells; i++)
            {
                stock.AddChild("Container").Add(new StackContainerRandomSpawn
                {
                    spawnAtStart = true,
                    isSpawningSpecificPrefab = true,
                    specificPrefab = piece,
                    stackColorsScriptableObject = palette,
                    countOfStackToSpawnMin = 2,
                    countOfStackToSpawnMax = 3,
                    minConsequentColorsAboveEachOther = 2,
                });
            }
        }

        /// <summary>The button that deals the stock; the pieces fly from <paramref name="source"/>.</summary>
        /// <param name="presses">Null for no limit.</param>
        public PhysicalButton AddDealButton(SceneObject source, Vector3 at, Vector2 tableSize, int? presses = null)
        {
            var guard = level.AddChild("Guard", Vector3.Up * 2);
            guard.Add(new BoxCollider { Size = new(tableSize.X, 0.1f, tableSize.Y + 3), Enabled = false });
            var keeper = guard.Add(new DealGuard { Dealer = source.Add<DealStackButton>() });
            var button = TableButton.AddTo(level, "DEAL", at, Hue.Green, presses, static face =>
                TableButton.IsSpent(face)
                || !face.FindAbove<ShowcaseParent>()!.GetActiveGridsWhichCanBeDealtCardToo().Any(static cell => cell.HasRoom));
            button.OnButtonPressed.Bind(keeper, static k => k.Deal());
            return button;
        }
    }
}
