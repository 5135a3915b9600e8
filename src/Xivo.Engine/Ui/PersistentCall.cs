namespace Xivo.Engine.Ui;

/// <summary>A handler stored in a template: a method of a component called by name, with an optional fixed argument.</summary>
public sealed class PersistentCall
{
    public Component? Target { get; set; }

    public string Method { get; set; } = "";

    /// <summary>An int, float, bool or text passed instead of the event's own value; null passes the event's value.</summary>
    public object? Argument { get; set; }

    public bool HasArgument { get; set; }

    internal void Invoke(object? eventValue, bool eventHasValue)
    {
        if (Target == null || Target.IsDestroyed || string.IsNullOrEmpty(Method))
        {
            return;
        }

        if (HasArgument)
        {
            Target.SendMessage(Method, Argument);
        }
        else if (eventHasValue && Component.FindMethod(Target.GetType(), Method, 1) != null)
        {
            Target.SendMessage(Method, eventValue);
        }
        else
        {
            Target.SendMessage(Method);
        }
    }
}
