/*
 * Passes the command line on, and the result becomes the process's exit code.
 */
using Zorvane.Desktop;

return CommandLine.Run(args);
