namespace Drovask.Game;

public static partial class Utils
{
    private static readonly Stack<Action> _nativeButtonsCallbacks = [];

    /// <summary>Pushes the action unless the same method is on top already.</summary>
    /// <returns>With <paramref name="substitution"/>, the callback that was popped to make way.</returns>
    public static Action? AddNativeBackButtonOp(Action action, bool substitution = false)
    {
        Action? replaced = null;
        if (substitution)
            _nativeButtonsCallbacks.TryPop(out replaced);
        if (!_nativeButtonsCallbacks.TryPeek(out Action? top) || top.Method != action.Method)
            _nativeButtonsCallbacks.Push(action);
        return replaced;
    }

    /// <summary>Null when the stack is empty.</summary>
    public static Action? RemoveLastNativeBackButtonOp()
    {
        if (_nativeButtonsCallbacks.TryPop(out Action? top))
            Log.Info("Remove last op " + top.Method.Name);
        return top;
    }

    public static void RemoveAllNativeBackButtonOp() => _nativeButtonsCallbacks.Clear();

    public static bool isBackButtonEmpty() => _nativeButtonsCallbacks.Count == 0;
}
