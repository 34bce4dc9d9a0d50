namespace SecondGear.Game;

/// <summary>Colours a text from left to right, one step a character, so that each letter blends into the next.</summary>
public sealed class TextGradient : MeshModifier
{
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    public override void Modify(UiMesh mesh)
    {
        var vertices = mesh.Vertices;
        int characters = vertices.Count / Label.VerticesPerCharacter;
        if (characters == 0) return;
        for (int k = 0; k < characters; k++)
        {
            Pixel left = Color.Lerp(startColor, endColor, (float)k / characters), right = Color.Lerp(startColor, endColor, (float)(k + 1) / characters);
            for (int corner = 0; corner < Label.VerticesPerCharacter; corner++)
            {
                int at = k * Label.VerticesPerCharacter + corner;
                vertices[at] = vertices[at] with { Color = IsRightCorner(corner) ? right : left };
            }
        }
    }

    // A character is two triangles: bottom left, bottom right, top right; then bottom left, top right, top left.
    static bool IsRightCorner(int pCorner) => pCorner is 1 or 2 or 4;
}
