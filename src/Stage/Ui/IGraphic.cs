namespace Stage;

/// <summary>What a canvas draws, with the zoom and tint of the branch that it is in.</summary>
internal interface IGraphic
{
    void Draw(QuadLayer layer, in Matrix4x4 matrix, Color tint);
}
