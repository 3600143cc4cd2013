namespace Morvelle.Setup;

/// <summary>Keeps its object's mesh hidden, whoever shows it.</summary>
public sealed class DisableMeshRenderer : Component
{
    public MeshRenderer? m_Renderer;

    protected override void OnCreated() => m_Renderer = Get<MeshRenderer>();

    protected override void OnFrame() => m_Renderer?.Enabled = false;
}
