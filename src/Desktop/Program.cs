/*
 * Passes the arguments on for parsing; Host.Play's result becomes the exit code.
 */
using Hangtime.Desktop;

return Options.ParseAndRun(args, Host.Play);
