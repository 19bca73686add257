/*
 * Hands control straight to DesktopApp.Run, passing no command-line arguments on.
 */
using Zenthar.Desktop;

DesktopApp.Run();
