# Shared by ./run, ./test and ./drive: installs what the machine lacks and builds what has changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(fonts-noto-cjk fonts-noto-color-emoji fonts-hanazono libfontconfig1)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libpulse0)

# need PACKAGE...: installs the Debian packages that are missing. Other systems bring their own.
# apt's own output is kept back unless it fails, and where it can't be run the message says what to run instead.
need() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local installed package missing=() sudo=() log
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    if ! command -v sudo >/dev/null; then
      echo "Movra needs these packages: ${missing[*]}" >&2
      echo "Install them as root, then try again: apt-get install ${missing[*]}" >&2
      exit 1
    fi
    sudo=(sudo)
  fi
  echo "Installing${sudo[*]:+ through sudo}: ${missing[*]}" >&2
  log=$(mktemp)
  # A source that fails to update leaves the others' lists to install from.
  if ! { "${sudo[@]}" apt-get update -qq || true
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
  } >"$log" 2>&1 </dev/null; then
    tail -n 20 "$log" >&2
    rm -f "$log"
    echo "Movra could not install ${missing[*]}. Install them, then try again: ${sudo[*]}${sudo[*]:+ }apt-get install ${missing[*]}" >&2
    exit 1
  fi
  rm -f "$log"
}

# unchanged STAMP FIND-ARGUMENT...: whether nothing that the arguments find is newer than the stamp.
unchanged() {
  local stamp=$root/artifacts/stamps/$1
  shift
  [ -e "$stamp" ] && [ -z "$(cd "$root" && find "$@" -newer "$stamp" -print -quit)" ]
}

# build PROGRAM PROJECT FOLDER...: builds the project unless its last build is newer than everything in the folders,
# and sets $program to the path of that program.
build() {
  program=$root/artifacts/bin/$1/release/$1.dll
  local project=$2 name output options=()
  shift 2
  name=$(basename "$project")
  [ -e "$program" ] || rm -f "$root"/artifacts/stamps/{"$name",Movra.slnx}
  unchanged "$name" Directory.* "$@" && return 0
  unchanged Movra.slnx Directory.* "$@" && return 0
  command -v dotnet >/dev/null || { echo "Movra needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }

  if unchanged "$name" Directory.* Movra.slnx "$@" \( -name '*proj' -o -name '*.props' -o -name '*.slnx' \); then
    options=(--no-restore)
  fi
  # The stamp carries the time of the start, so that an edit made during the build counts as a change.
  mkdir -p "$root/artifacts/stamps"
  local stamp=$root/artifacts/stamps/$name
  touch "$stamp.$$"
  echo "Building..." >&2
  if ! output=$(dotnet build "$root/$project" --verbosity quiet "${options[@]}" 2>&1 </dev/null); then
    rm "$stamp.$$"
    awk '!seen[$0]++' <<<"$output" >&2
    exit 1
  fi
  mv "$stamp.$$" "$stamp"
}
