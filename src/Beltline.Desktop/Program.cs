/*
 * Passes the arguments and the game loop to CommandLine, whose answer becomes the exit code.
 */
using Beltline.Desktop;

return CommandLine.Run(args, DesktopHost.Run);
