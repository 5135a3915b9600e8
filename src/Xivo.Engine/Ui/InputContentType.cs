namespace Xivo.Engine.Ui;

/// <summary>What an input field accepts and how it shows it.</summary>
public enum InputContentType
{
    /// <summary>Any single line of text.</summary>
    Standard,

    /// <summary>Any text, shown as dots, never copied out.</summary>
    Password,

    /// <summary>Digits with an optional leading minus.</summary>
    IntegerNumber,
}
