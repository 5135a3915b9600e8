namespace Xivo.Engine.Text;

/// <summary>The face a style resolves to, with the bold or slant that Skia must add because the face lacks it.</summary>
public readonly record struct FontChoice(FontFace Face, bool SyntheticBold, bool SyntheticItalic);
