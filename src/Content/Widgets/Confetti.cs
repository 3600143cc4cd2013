using Content.Art;

namespace Content.Widgets;

/// <summary>What a won level is celebrated with.</summary>
public static class Confetti
{
    extension(SceneObject parent)
    {
        /// <summary>Two cannons, to either side of a point below the centre, that fire whenever they are activated.</summary>
        public void AddConfettiCannons(Vector2 right)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var cannon = parent.AddGroup("Cannon", right with { X = side * right.X });
                cannon.Transform.LocalRotation = Quaternion.Euler(0, 0, side * 22);
                cannon.Add(Paper(loops: false, speed: 2300));
            }
        }

        /// <summary>Confetti that keeps falling from the top of the screen.</summary>
        public SceneObject AddConfettiRain()
        {
            var cloud = parent.AddAnchored("Confetti", Anchor.Top, new(0, 30));
            cloud.Add(Paper(loops: true, speed: 0)).Area = new(900, 0, 0);
            return cloud;
        }
    }

    private static Particles Paper(bool loops, float speed) => new()
    {
        Layer = DrawLayer.Screen,
        Sprite = Sprite.Solid,
        Palette = [.. Paints.Pieces],
        Tumbles = true,
        Count = 70,
        Loops = loops,
        Lifetime = loops ? 5 : 2.6f,
        Size = 20,
        Speed = speed,
        Spread = 24,
        Gravity = 520,
        Drag = 2.2f,
    };
}
