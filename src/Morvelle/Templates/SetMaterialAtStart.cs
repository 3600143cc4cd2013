namespace Morvelle.Templates;

/// <summary>Gives its object a material when it is created; a <see cref="ColorManager"/> beside it fetches that itself.</summary>
public sealed class SetMaterialAtStart : Component
{
    public List<Material> materialsList = [];

    public Material? GetCurrentMaterial() => materialsList is [var first, ..] ? first : null;

    protected override void OnCreated()
    {
        if (!Has<ColorManager>())
            Get<MeshRenderer>()?.Material = GetCurrentMaterial();
    }
}
