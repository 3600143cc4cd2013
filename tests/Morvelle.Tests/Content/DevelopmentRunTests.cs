/*
 * Runs the opening scenes as development runs and fails on any logged line in which a part reports
 * that it finds no other part it needs.
 */
using Content;
using Content.Showcase;
using Morvelle.Levels;
using Morvelle.Templates;

namespace Morvelle.Tests;

public sealed class DevelopmentRunTests
{
    [Theory]
    [InlineData(0)] // which leads on to the coin game
    [InlineData(1)]
    [InlineData(2)]
    public void Every_part_of_every_scene_finds_the_parts_that_it_needs(int scene)
    {
        var log = new StringWriter();
        var options = scene == 2 ? Game.Showcase(template: 1) : Game.Coins() with { FirstScene = scene };
        // The game is disposed before the log is read, so messages from its shutdown count too.
        using (var game = new Playtest(options with { IsDevelopmentRun = true, LogOutput = log }))
        {
            game.Seconds(3);
            if (scene == 2)
            {
                // Each template wakes its tutorial and its checks when it is looked at.
                for (var template = 1; template < Game.TemplateCount; template++)
                    game.Tap(Key.RightArrow).Seconds(2.1f);
                var focused = MainCameraController.Instance!.FindAbove<ShowcaseParent>(needed: false);
                // Proves that the walk reached the last template: starting at 1, TemplateCount - 1
                // taps must end there.
                Assert.Equal(Catalogue.Templates[^1].RootName, focused?.Name);
            }
        }

        var missed = log.ToString().Split('\n').Where(line => line.Contains(" finds no ", StringComparison.Ordinal)).ToList();
        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }
}
