/*
 * Hands the game and the arguments to DesktopHost, whose answer becomes the exit code.
 */
using Tessar.Desktop;

return DesktopHost.Run(TessarContent.Definition, args);
