using Quibbleworth;

return DesktopApplication.Run(args.FirstOrDefault(), () => { });
