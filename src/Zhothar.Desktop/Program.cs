/*
 * Hands the command line to DesktopApp.Run, whose result becomes the process's exit code.
 */
using Zhothar.Desktop.Hosting;

return DesktopApp.Run(args);
