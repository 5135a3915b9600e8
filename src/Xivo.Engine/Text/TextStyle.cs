namespace Xivo.Engine.Text;

/// <summary>How a run of text looks; markup tags change it for the text they enclose. No colour: the label's.</summary>
public readonly record struct TextStyle(float Size, Color? Color, bool Bold, bool Italic, HorizontalAlignment? Align);

/// <summary>A piece of text in one style.</summary>
public readonly record struct TextSpan(string Text, TextStyle Style);
