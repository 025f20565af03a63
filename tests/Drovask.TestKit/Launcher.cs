namespace Drovask.TestKit;

public static class Launcher;
