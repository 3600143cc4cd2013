namespace Morvelle.Tests;

/// <summary>What a player does with things on the screen. Each action really moves the pointer there.</summary>
public static class PlayerActions
{
    private const int DragFrames = 12;
    private const int SearchRings = 24;

    extension(Playtest game)
    {
        /// <summary>The first shown object with this name, or with a path that ends so: "Settings/Card/Close".</summary>
        public SceneObject Find(string name) =>
            game.Shown().FirstOrDefault(o => Matches(o, name))
            ?? throw new InvalidOperationException($"Nothing named {name} is shown.");

        public List<SceneObject> FindAll(string name) => [.. game.Shown().Where(o => Matches(o, name))];

        public bool IsShown(string name) => game.Shown().Any(o => Matches(o, name));

        /// <summary>The texts of all shown labels, in hierarchy order.</summary>
        public List<string> Texts() =>
            [.. game.Shown().SelectMany(o => o.GetAll<Label>()).Where(l => l.Enabled && l.Text.Length > 0).Select(l => l.Text)];

        /// <summary>Whether some pixel lets the pointer reach a control, or a collider on or below an object.</summary>
        public bool CanReach(Entity target) => game.FindPixel(target.Owner) is not null;

        /// <summary>A pixel that reaches the target, or else the one that it lies behind.</summary>
        public Vector2 PixelOf(Entity target)
        {
            if (!target.Owner.IsActiveInHierarchy)
                throw new PlaytestException($"{target} is not shown.");
            return game.FindPixel(target.Owner) ?? Project(target.Transform, target.Transform.Position);
        }

        /// <summary>Waits while a press would reach nothing, as a player who looks before tapping anew does.</summary>
        public Playtest Aim()
        {
            game.World.MakeCurrent();
            return game.Until(static () => !Pointer.IsHeldBack, within: 1);
        }

        public Playtest MoveTo(Entity target) => game.Aim().MoveTo(game.PixelOf(target));

        public Playtest Tap(Entity target, PointerButton button = PointerButton.Primary) =>
            game.Aim().Tap(game.PixelOf(target), button);

        public Playtest Tap(string name, PointerButton button = PointerButton.Primary) => game.Tap(game.Find(name), button);

        /// <summary>Taps where the tutorial hand points.</summary>
        public Playtest TapHand() => game.Tap(game.Find("Tutorial Hand").Transform.Position.AsVector2());

        public Playtest Drag(Entity from, Entity to) =>
            game.Aim().Drag(game.PixelOf(from), Project(to.Transform, to.Transform.Position));

        public Playtest Drag(Vector2 from, Vector2 to)
        {
            game.MoveTo(from).Press();
            for (var frame = 1f; frame <= DragFrames; frame++)
                game.MoveTo(Vector2.Lerp(from, to, frame / DragFrames));
            return game.Frames(2).Release();
        }

        /// <summary>A drag so quick that its last move and the release reach the game together.</summary>
        public Playtest Flick(Vector2 from, Vector2 to, int frames = 3)
        {
            game.MoveTo(from).Press();
            for (var frame = 1f; frame < frames; frame++)
                game.MoveTo(Vector2.Lerp(from, to, frame / frames));
            game.World.Input.MovePointer(to);
            return game.Release();
        }

        public Playtest Slide(Slider slider, float value) =>
            game.Tap(slider.Transform.ToWorld(new Vector3(slider.KnobX(value), 0, 0)).AsVector2());

        public Playtest Pick(Dropdown dropdown, int index) => game.Tap(dropdown).Tap(dropdown.Rows.ElementAt(index));

        /// <summary>Replaces the field's text and presses Enter.</summary>
        public Playtest Type(TextField field, string text)
        {
            game.Tap(field).Tap(Key.Backspace).World.Input.Type(text);
            return game.Frames().Tap(Key.Enter);
        }

        private IEnumerable<SceneObject> Shown()
        {
            game.World.MakeCurrent();
            return Scene.Roots.SelectMany(ShownBranch);
        }

        private Vector2? FindPixel(SceneObject target)
        {
            game.World.MakeCurrent();
            var center = target.FindBelow<Collider>() is { } collider && target.FindAbove<Canvas>() is null
                ? collider.Transform.ToWorld(collider.Center)
                : target.Transform.Position;

            // An object's own collider comes first: a press on a piece is not a press on its cell.
            return Search(hit => hit == target) ?? Search(hit => hit.Transform.IsWithin(target.Transform));

            Vector2? Search(Func<SceneObject, bool> accepts) => Around(Project(target.Transform, center))
                .FirstOrDefault(p => Pointer.ObjectAt(p!.Value) is { } hit && accepts(hit));
        }
    }

    private static bool Matches(SceneObject candidate, string name) =>
        candidate.Name == name || name.Contains('/') && $"/{candidate.Path}".EndsWith($"/{name}", StringComparison.Ordinal);

    private static IEnumerable<SceneObject> ShownBranch(SceneObject top) =>
        top.IsActive && top.Get<Canvas>() is not { Visible: false } && top.Get<HiddenUnderCovers>() is not { IsHidden: true }
            ? top.Transform.Children.SelectMany(child => ShownBranch(child.Owner)).Prepend(top)
            : [];

    private static Vector2 Project(Transform space, Vector3 point) =>
        space.FindAbove<Canvas>() is null ? Camera.Main!.WorldToScreen(point) : point.AsVector2();

    /// <summary>A pixel, then ever wider rings round it.</summary>
    private static IEnumerable<Vector2?> Around(Vector2 center)
    {
        yield return center;
        for (var ring = 1; ring <= SearchRings; ring++)
        {
            for (var step = 0f; step < 16; step++)
                yield return center + new Vector2(float.CosPi(step / 8), float.SinPi(step / 8)) * ring * (2 + ring / 8f);
        }
    }
}
