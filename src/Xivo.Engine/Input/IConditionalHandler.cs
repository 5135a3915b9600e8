namespace Xivo.Engine.Input;

/// <summary>A handler that can decline input for now, so that the event goes to the next handler further up.</summary>
public interface IConditionalHandler
{
    bool WantsInput { get; }
}
