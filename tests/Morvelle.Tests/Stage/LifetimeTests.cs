/*
 * Puts the component life cycle under random stress. Meddler components answer their own
 * notifications by switching, moving, cloning or destroying one another, or by reloading the
 * scene, and the test checks the state of them all after each frame. Created lists every Meddler,
 * dead ones included, and DeedsLeft limits the changes made in a frame. The seed makes a failing
 * run repeatable.
 */
namespace Morvelle.Tests;

public sealed class LifetimeTests
{
    [Fact]
    public void Notifications_stay_in_order_whatever_components_do_to_the_scene_from_inside_them()
    {
        for (var seed = 0; seed < 300; seed++)
        {
            using var game = Playtest.Of(BuildTree, seed);
            var all = Meddler.Created.Value;
            for (var frame = 0; frame < 20; frame++)
            {
                // Until this is set the budget is 0, so the first notifications pass undisturbed.
                // The limit also ends chains such as a clone whose creation makes another clone.
                Meddler.DeedsLeft.Value = 10;
                game.Frames();

                Assert.All(all, m => Assert.Equal(m.IsAlive && m.Enabled && m.Owner.IsActiveInHierarchy, m.IsRunning));
                // C, E, D and X stand for created, enabled, disabled and destroyed. CEDE fits a
                // living component and CEDX a dead one; CEX fails, as the disabling is missing.
                Assert.All(all, m => Assert.Matches(m.IsAlive ? "^C(ED)*E?$" : "^C(ED)*X$", m.History));
                // Subset checks one direction: whoever is alive must be found by the search.
                Assert.Subset(Scene.FindAll<Meddler>(includeInactive: true).ToHashSet(), all.Where(m => m.IsAlive).ToHashSet());
            }
        }
    }

    private static void BuildTree()
    {
        List<SceneObject> nodes = [Scene.Add("Root"), Scene.Add("Root")];
        while (nodes.Count < 10)
            nodes.Add(Rng.Pick(nodes).AddChild("Node"));
        // Going through the list twice gives each object two Meddlers, the second added only after
        // every object has its first.
        foreach (var node in nodes.Concat(nodes))
            node.Add<Meddler>();
    }

    private sealed class Meddler : Component
    {
        public static readonly Slot<List<Meddler>> Created = new(() => []);
        public static readonly Slot<int> DeedsLeft = new();

        public string History { get; private set; } = "";

        protected override void OnCreated()
        {
            Created.Value.Add(this);
            Meddle("C");
        }

        protected override void OnEnabled() => Meddle("E");

        protected override void OnFrame() => Meddle("");

        protected override void OnDisabled() => Meddle("D");

        protected override void OnDestroyed() => Meddle("X");

        private void Meddle(string notification)
        {
            History += notification;
            if (DeedsLeft.Value-- <= 0)
                return;

            var victim = Rng.Pick([this, Rng.Pick(Created.Value), Transform.LastChild?.Get<Meddler>() ?? this]);
            var other = Rng.Pick(Created.Value).Transform;
            // An object can't hang below itself or its own branch, and a destroyed parent is no
            // use either; in both cases null makes the victim a root.
            var parent = other.IsWithin(victim.Transform) ? null : other.IfAlive;
            Rng.Pick<Action>(
            [
                () => victim.Owner.IsActive ^= true,
                () => victim.Enabled ^= true,
                () => victim.Transform.SetParent(parent),
                () => victim.Owner.Clone(parent),
                () => victim.Owner.Add<Meddler>(),
                () => victim.Owner.Destroy(),
                () => Scene.Load(0),
                victim.Owner.DestroyNow,
                victim.RemoveNow,
            ])();
        }
    }
}
