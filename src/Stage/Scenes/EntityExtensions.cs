namespace Stage;

public static class EntityExtensions
{
    extension<T>(T? entity) where T : Entity
    {
        /// <summary>The entity, or null when there is none or it has been destroyed: <c>target.IfAlive?.Hit()</c>.</summary>
        public T? IfAlive => entity is { IsAlive: true } ? entity : null;
    }
}
