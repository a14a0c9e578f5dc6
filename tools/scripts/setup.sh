# Shared by ./play, ./check and ./workbench, which set $root before they source it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# SDL opens the libraries for drawing, windows and sound by name as it starts. The bake reads the Chinese typeface.
game_packages=(
  libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libx11-xcb1 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libasound2
  fontconfig fonts-droid-fallback
)
tool_packages=(xvfb xdotool)

# Installs those of the Debian packages that are missing, or names them where it may not. Other systems bring their own.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local present package missing=() as_root=()

  # A package that a later release has renamed still provides its old name.
  present=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | grep '^installed ' | tr ',\n' '  ')
  for package; do
    [[ $present == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
    echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project or the solution, and bakes what changed: build PATH CONFIGURATION
build() {
  if ! command -v dotnet >/dev/null; then
    echo "Low Tide needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    return 1
  fi

  # The first build is long enough to want its progress shown.
  local verbosity=quiet
  [[ -d $root/artifacts ]] || verbosity=minimal
  dotnet msbuild "$root/$1" -restore -maxCpuCount -property:Configuration="$2" -verbosity:$verbosity >&2
}
