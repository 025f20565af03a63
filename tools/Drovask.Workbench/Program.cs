namespace Drovask.Workbench;

public static class Program
{
    public static int Main() => 0;
}
