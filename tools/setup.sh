# What ./play, ./test and ./playtest share. Progress goes to standard error: standard output is the program's.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

GAME_PACKAGES=(
  libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libpulse0
  libfontconfig1 fonts-nanum fonts-wqy-microhei
)
TEST_PACKAGES=(xvfb xdotool openbox)

if ! command -v dotnet >/dev/null; then
  echo "Simmer needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# Installs those of the given Debian packages that are missing. Other systems are left alone.
install_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local present package missing=() as_root=()
  present=$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$present" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project in Release, unless no source has been changed, added or removed since it was last built. It is
# compiled to machine code, so that nothing stutters at its first use; where that compiler cannot be had, it is not.
build_if_changed() {
  local name stamp report
  local build=(dotnet publish "$ROOT/$1" --configuration Release --verbosity quiet --nologo)
  name=$(basename "$1")
  stamp=$ROOT/artifacts/$name.built
  if [[ -f $stamp && -f $ROOT/artifacts/publish/$name/release/$name.dll &&
    -z $(find "$ROOT"/{src,resources,Directory.*} "$ROOT/$1" -newer "$stamp" -print -quit) ]]; then
    return
  fi

  echo "Building $name" >&2
  mkdir -p "$ROOT/artifacts"
  # Stamped before the build, so that a file saved meanwhile counts as changed.
  touch "$stamp.next"
  if ! "${build[@]}" -p:PublishReadyToRun=true &>/dev/null && ! report=$("${build[@]}" 2>&1); then
    awk '!seen[$0]++' <<<"$report" >&2
    exit 1
  fi
  mv "$stamp.next" "$stamp"
}

# Points DISPLAY at a new virtual X server, which ends with the calling script.
start_virtual_display() {
  local number
  exec {announcement}< <(exec Xvfb -displayfd 1 -screen 0 800x1400x24 -nolisten tcp -noreset 2>/dev/null)
  trap "kill $! 2>/dev/null || true" EXIT
  read -r number <&"$announcement"
  export DISPLAY=:$number
  unset WAYLAND_DISPLAY
}
