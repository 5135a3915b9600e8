namespace Xivo.Engine.Ui;

/// <summary>Something that knows how big it would like to be; layouts and fitters read it. Negative means no wish.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
