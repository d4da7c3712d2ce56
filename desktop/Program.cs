/*
 * Runs the game with the first argument, or null without one, as its launch link.
 */
using Quibbleworth;

return DesktopApplication.Run(args.FirstOrDefault(), Foxglove.Game.Launch);
