// Runs the command line on the arguments and exits with its result.
return CommandLine.Run(args);
