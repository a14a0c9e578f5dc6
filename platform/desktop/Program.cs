// Plays one run with default settings and returns its exit code.
return new LowTide.Desktop.DesktopRun().Play();
