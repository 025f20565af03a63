namespace Drovask.Game;

// Components without behaviour of their own, there to host routines or to mark an object.

public sealed class EmptyBehaviour : Component;

public sealed class CoroutineInvoker : Component;

public sealed class InputManager : Component;

public sealed class TimerManager : Component;
