# Sourced by ./play, ./test and ./playtest: installs the system packages that the game and its tests need, when they are missing.

# The packages that are not installed, of those named.
missing_packages() {
  local package
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q "install ok installed" || printf '%s ' "$package"
  done
}

# Installs what is missing, or says the one command that would, and fails.
needs() {
  command -v dpkg-query >/dev/null || return 0
  local missing
  missing=$(missing_packages "$@")
  missing=${missing% }
  [ -z "$missing" ] && return 0
  local sudo=""
  if [ "$(id -u)" != 0 ]; then
    if sudo -n true 2>/dev/null; then sudo="sudo"; else
      echo "Second Gear needs: $missing. Run: sudo apt-get install -y $missing" >&2
      exit 1
    fi
  fi
  echo "Installing $missing"
  $sudo apt-get update -qq >/dev/null &&
    $sudo env DEBIAN_FRONTEND=noninteractive DEBCONF_NOWARNINGS=yes apt-get install -y -qq --no-install-recommends $missing >/dev/null ||
    { echo "Could not install $missing" >&2; exit 1; }
}

# The one thing the scripts cannot install: the SDK that builds the game.
needs_dotnet() {
  command -v dotnet >/dev/null && return 0
  echo "Second Gear needs the .NET 10 SDK: install it so that the dotnet command is on the PATH, then run this again." >&2
  exit 1
}

# The game: OpenGL and EGL through Mesa, and the fonts that it prefers (a missing font falls back to another).
needs_game() { needs_dotnet; needs libgl1 libgl1-mesa-dri libegl1 libegl-mesa0 fontconfig fonts-lato fonts-noto-cjk; }

# The tests also start the real program on a virtual display, click in it and end it with a signal (kill, from procps).
needs_tests() { needs_game; needs xvfb xdotool procps; }

# Runs a command and shows what it said only if it fails.
quietly() {
  local said
  said=$("$@" 2>&1) || { printf '%s\n' "$said" >&2; return 1; }
}

cd "$(dirname "${BASH_SOURCE[0]}")/.." || exit 1
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
