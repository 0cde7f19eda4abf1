/*
 * Hands the arguments to CommandLine, which starts the game through the callback, and returns its
 * result as the exit code.
 */
using Viro.Desktop;

return CommandLine.Run(args, options => DesktopGame.Run(options));
