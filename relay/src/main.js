/*
 * Runs one relay, configured by environment variables, until a signal closes it.
 */
import { readLimits } from './limits.js';
import { startRelay } from './server.js';

const { HOST, PORT, MAINTENANCE } = process.env;

try {
  // PORT=0 survives the fallback, since the string '0' is truthy.
  const relay = await startRelay({
    host: HOST || '127.0.0.1',
    port: Number(PORT || 3000),
    maintenance: MAINTENANCE === '1',
    limits: readLimits(process.env),
  });
  console.log(`Relay listening on ${relay.url}`);

  // A repeat of the same signal finds no listener left and kills the process.
  for (const signal of ['SIGINT', 'SIGTERM']) process.once(signal, () => relay.close());
} catch (error) {
  console.error(`The relay could not start: ${error.message}`);
  process.exitCode = 1;
}
