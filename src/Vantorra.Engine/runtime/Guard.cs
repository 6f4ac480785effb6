namespace Vantorra.Engine.Runtime;

/// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(T state, Action<T> callback, Entity? about)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Error(exception, about);
        }
    }
}
