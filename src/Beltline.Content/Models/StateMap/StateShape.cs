namespace Beltline.Content;

/// <summary>A state as the map draws it. The first outline is its main part.</summary>
/// <param name="Center">Where its letters lie.</param>
/// <param name="Flag">Where its flag stands, clear of the letters and of the arrow.</param>
sealed record StateShape(
    StateInfoType State, Color Color, Terrain Terrain, Vector2 Center, float LetterSize, Vector2 Flag,
    StateInfoType[] Neighbours, Vector2[][] Outlines);
