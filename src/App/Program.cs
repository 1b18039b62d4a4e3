/*
 * Runs the start scene on the desktop, with the runner's result as the exit code.
 */
using Critterholm;
using Platform.Desktop;

namespace App;

static class Program
{
    static int Main(string[] args) => DesktopRunner.Run(args, StartScene.Plan(), StartScene.Name);
}
