/*
 * Hands the arguments to Options.Parse, whose result becomes the exit status.
 */
using Brasslock.Desktop;

return Options.Parse(args, DesktopGame.Play);
