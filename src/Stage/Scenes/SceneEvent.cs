using System.Reflection;

namespace Stage;

/// <summary>
/// An event that scene data binds operations to. A binding is a target and a static delegate, so that a clone's bindings can
/// be pointed at the clone: <c>button.OnClick.Bind(nut, static n => n.Unscrew())</c>.
/// </summary>
public sealed class SceneEvent
{
    private Binding[] bindings = [];
    private Action? listeners;

    /// <summary>Calls an operation of <paramref name="target"/> for as long as that is alive.</summary>
    public SceneEvent Bind<TTarget>(TTarget target, Action<TTarget> call) where TTarget : Entity =>
        Bind(target, RequireStatic(call), static (target, call) => call(target));

    /// <summary>The same with an argument, which a clone redirects too.</summary>
    public SceneEvent Bind<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
        where TTarget : Entity
    {
        bindings = [.. bindings, new Binding<TTarget, TArgument>(target, argument, RequireStatic(call))];
        return this;
    }

    public SceneEvent BindActive(SceneObject target, bool active) => Bind(target, active, static (o, on) => o.IsActive = on);

    /// <summary>Adds a listener from code, at run time. Listeners are called after the bindings and are not cloned.</summary>
    public void Listen(Action listener) => listeners += listener;

    public void Raise()
    {
        foreach (var binding in bindings)
            binding.Call();
        listeners?.Invoke();
    }

    internal void CopyFrom(SceneEvent original, Cloner cloner) =>
        bindings = Array.ConvertAll(original.bindings, binding => binding.Redirect(cloner));

    private static T RequireStatic<T>(T call) where T : Delegate =>
        call.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) is [_, ..]
            ? throw new ArgumentException("A binding must not capture anything: a clone would act on the original.", nameof(call))
            : call;

    private abstract class Binding
    {
        public abstract void Call();

        public abstract Binding Redirect(Cloner cloner);
    }

    private sealed class Binding<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
        : Binding where TTarget : Entity
    {
        public override void Call()
        {
            if (target.IsAlive)
                call(target, argument);
        }

        public override Binding Redirect(Cloner cloner) =>
            new Binding<TTarget, TArgument>((TTarget)cloner.Copy(target)!, (TArgument)cloner.Copy(argument)!, call);
    }
}
